/*
 * Parses the arguments, shows the help or plays the game, and turns failures the user can
 * understand into exit code 1.
 */
using OrchardWorks.Desktop;

try
{
    var options = Options.Parse(args);
    if (options.Help)
        return StandardStreams.TryShow(Options.Usage) ? 0 : 1;
    StandardStreams.FillClosed();
    DesktopGame.Run(options);
    return 0;
}
catch (Exception failure) when (failure is CannotStartException or MissingResourceException)
{
    StandardStreams.TryTell($"orchard-works: {failure.Message}");
    return 1;
}
