/*
 * Tests Area.Without, which cuts holes out of a rectangle and returns the pieces that are left.
 * One test samples points over the area to see that the pieces tile it exactly when there is no
 * overlap; the other checks the count, the bounds and the seams of the pieces when there is one.
 */
using Skarvo.Content;

namespace Skarvo.Tests;

public sealed class AreaTests
{
    /// <summary>
    /// Four numbers give an area's centre x and z, then its width and depth: [2, 2, 4, 3] spans x 0
    /// to 4 and z 0.5 to 3.5.
    /// </summary>
    public static TheoryData<string, double[], double[][]> Holes => new()
    {
        { "one within", [2, 2, 4, 3], [[1, 1, 2, 1.5]] },
        { "one across an edge", [2, 2, 4, 3], [[0, 2, 3, 1]] },
        { "two that overlap", [2, 2, 4, 3], [[1, 1, 2, 2], [2, 1.5, 2, 3]] },
        { "one beyond it and one across a corner", [2, 2, 4, 3], [[9, 9, 1, 1], [4, 4, 1.6, 1.6]] },
        { "one over all of it", [2, 2, 4, 3], [[2, 2, 10, 10]] },
        { "a lane and an avenue across a tile", [-2.3, 3.75, 4.6, 4.5], [[0, 4, 32, 4.4], [0, 37, 6.4, 82]] },
    };

    // The lawn is cut around the streets: a piece too many would be drawn for nothing, and a piece too few would leave
    // a hole in the ground.
    [Theory]
    [MemberData(nameof(Holes))]
    public void What_is_left_covers_all_but_the_holes_once(string name, double[] plot, double[][] holes)
    {
        var area = new Area(plot[0], plot[1], plot[2], plot[3]);
        var cut = holes.Select(hole => new Area(hole[0], hole[1], hole[2], hole[3])).ToArray();

        var pieces = area.Without(cut, overlap: 0).ToArray();

        // The odd offsets keep the samples off the edges of the pieces, where a point could count
        // for both neighbours or for neither.
        for (double x = area.Left + 0.013; x < area.Right; x += 0.1)
        {
            for (double z = area.Near + 0.007; z < area.Far; z += 0.1)
            {
                var covering = pieces.Count(piece => piece.Holds(x, z));
                // A count of 2 outside the holes means that pieces overlap, and 0 means a gap.
                Assert.True(covering == (cut.Any(hole => hole.Holds(x, z)) ? 0 : 1), $"{name}: {covering} at {x}, {z}");
            }
        }
    }

    // A seam between two pieces could let the ground below show through.
    [Fact]
    public void Pieces_overlap_across_their_cuts_and_never_beyond_the_area()
    {
        var area = new Area(2, 2, 4, 3);

        var pieces = area.Without([new Area(2, 2, 1, 1)], overlap: 0.05).ToArray();

        // A hole in the middle cuts the area into a grid of 3 by 3, of which all but the centre
        // remain.
        Assert.Equal(8, pieces.Length);
        const double Rounding = 1e-9;
        Assert.All(pieces, piece => Assert.True(piece.Left > area.Left - Rounding && piece.Right < area.Right + Rounding
            && piece.Near > area.Near - Rounding && piece.Far < area.Far + Rounding));
        // A hole that misses the area causes no cut, so the area comes back whole and without any
        // overlap added.
        Assert.Equal([area], area.Without([new Area(9, 9, 1, 1)], overlap: 0.05));
        // The hole's left side is the cut at x 1.5. The point at 1.47 is within the overlap of
        // 0.05, so the pieces on both sides hold it.
        Assert.Equal(2, pieces.Count(piece => piece.Holds(1.47, 1.2)));
    }
}
