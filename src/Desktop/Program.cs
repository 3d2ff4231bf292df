/*
 * Parses the options and then shows the usage, shows the version or runs the game, in that order
 * of precedence; a LaunchException becomes a notice and exit code 1.
 */
using Skarvo.Desktop;

try
{
    var options = LaunchOptions.Parse(args);
    if (options.WantsHelp)
        Notice.Tell(LaunchOptions.Usage);
    else if (options.WantsVersion)
        Notice.Tell($"Skarvo {Device.AppVersion}");
    else
        DesktopHost.Run(options, () => GameLauncher.Start(options));
    return 0;
}
catch (LaunchException refusal)
{
    Notice.Refuse(refusal.Message);
    return 1;
}
