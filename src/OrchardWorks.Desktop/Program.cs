using OrchardWorks.Desktop;

try
{
    var options = Options.Parse(args);
    if (options.Help)
        Console.WriteLine(Options.Usage);
    else
        DesktopGame.Run(options);
    return 0;
}
catch (Exception failure) when (failure is CannotStartException or MissingResourceException)
{
    Console.Error.WriteLine($"orchard-works: {failure.Message}");
    return 1;
}
