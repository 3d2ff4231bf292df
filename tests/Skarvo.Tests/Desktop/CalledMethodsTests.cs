/*
 * Tests CalledMethods.Of, which lists the methods that a method's body calls, with their type
 * arguments filled in. Busy and Identity are specimens: the tests look them up by name and have
 * their bodies read, but do not run them. A change to their statements therefore changes what is
 * tested.
 */
using System.Reflection;
using Skarvo.Desktop;

namespace Skarvo.Tests;

public sealed class CalledMethodsTests
{
    private struct Point
    {
        public int X;
    }

    [Fact]
    public void Calls_after_operands_of_every_size_are_found_with_their_type_arguments()
    {
        // The text of a method is its signature, such as Int64 Max(Int64, Int64), so the type
        // arguments and the chosen overload can be checked as well as the name.
        var called = CalledMethods.Of(Method(nameof(Busy))).Select(method => method.ToString()).ToList();

        Assert.Contains(called, name => name!.Contains("Add(Point)"));
        Assert.Contains(called, name => name!.Contains("Repeat[Double]"));
        Assert.Contains(called, name => name!.Contains("Max(Int64, Int64)"));
        Assert.Contains(called, name => name!.Contains("Identity[Point]"));
    }

    [Fact]
    public void A_generic_callers_calls_take_the_arguments_that_it_was_given()
    {
        // The lookup gives the open Identity of T. Once it is closed over Point, the T inside its
        // body must become Point too, so that Add belongs to a list of Point.
        var caller = Method(nameof(Identity)).MakeGenericMethod(typeof(Point));

        var callee = Assert.Single(CalledMethods.Of(caller), method => method.Name == nameof(List<int>.Add));

        Assert.Equal(typeof(List<Point>), callee.DeclaringType);
    }

    /// <summary>
    /// Finds private static methods only, and a name must not be overloaded, or the lookup throws.
    /// </summary>
    private static MethodInfo Method(string name) =>
        typeof(CalledMethodsTests).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!;

    // Each call follows an instruction of another operand size: a switch, a long, a double, a local.
    private static double Busy(int choice, List<Point> points)
    {
        // Consecutive cases make a jump table whose operand grows with their number: 4 + 4 * 4 =
        // 20 bytes for these four. A reader that skipped a fixed size would lose its place before
        // the call to Add.
        switch (choice)
        {
            case 0:
                return 1;
            case 1:
                return 2;
            case 2:
                return 3;
            case 3:
                points.Add(new Point { X = choice });
                break;
        }
        // The shifted value does not fit an int, so it needs an eight-byte operand and selects the
        // long overload of Max.
        var wide = Math.Max(1L << 40, choice);
        var fraction = Enumerable.Repeat(2.5, choice).Sum();
        Identity(points[0]);
        return wide + fraction;
    }

    private static T Identity<T>(T value)
    {
        // The list is thrown away; the call to Add is there for the tests to find.
        new List<T>().Add(value);
        return value;
    }
}
