using Skarvo.Desktop;

try
{
    var options = LaunchOptions.Parse(args);
    if (options.WantsHelp)
        Console.WriteLine(LaunchOptions.Usage);
    else if (options.WantsVersion)
        Console.WriteLine($"Skarvo {Device.AppVersion}");
    else
        DesktopHost.Run(options, () => GameLauncher.Start(options));
    return 0;
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
