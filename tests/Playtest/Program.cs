/*
 * Runs the verb that the first argument names and prints its report as JSON; exits with 0, with 1
 * if the verb failed, or with 2 for bad usage or a refused launch.
 */
using System.Text.Json;
using Skarvo.Desktop;
using Skarvo.Playtest;

var verbs = Discovery.All<Verb>();
if (args.Length == 0 || verbs.Find(each => each.Name == args[0]) is not { } verb)
{
    Console.Error.WriteLine($"Usage:\n{string.Join('\n', verbs.Select(each => $"  {each.Name} {each.Usage}"))}");
    return 2;
}

try
{
    var report = verb.Execute(new Arguments(args[1..]));
    Console.WriteLine(report.ToJsonString(JsonSerializerOptions.Web));
    return verb.HasFailed ? 1 : 0;
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 2;
}
