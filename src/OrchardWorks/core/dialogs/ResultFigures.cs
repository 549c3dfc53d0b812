namespace OrchardWorks.Core;

/// <summary>A line of the result dialog. One that is good news is highlighted.</summary>
public readonly record struct ResultLine(string Text, bool IsGoodNews);

/// <summary>What the result dialog says.</summary>
public readonly record struct ResultTexts(
    string Top, string Bottom, string Score, ResultLine LocalHigh, ResultLine WorldHigh, ResultLine WorldRank);

/// <summary>Everything that the result dialog's texts depend on: while these stay equal, so do the texts.</summary>
/// <param name="LocalHigh">Null while the save has never been read.</param>
/// <param name="WaitingKey">The text that stands in for the leaderboard's figures until they have been loaded.</param>
/// <param name="WorldHigh">Null, like <paramref name="Rank"/>, unless the load delivered it.</param>
internal readonly record struct ResultFigures(
    LANGUAGES Language, int Score, int? LocalHigh, bool IsNewLocalHigh,
    string? WaitingKey, long? WorldHigh, long? Rank, long PrevWorldHigh, long PrevRank)
{
    private const string NoFigure = "—";

    public static ResultFigures Of(PersistentScript app)
    {
        var (services, result) = (app.GameServices, app.Result);
        bool isDelivered = services.IsSignedIn && result.PlayOver_WorldDataValid;
        string? waitingKey = null;
        if (!services.IsSignedIn)
            waitingKey = "gameoverneedlogin";
        else if (!isDelivered && !services.HasGivenUpOnFigures)
            waitingKey = "gameoverchecking";
        return new(app.Language.Number, app.Score.Total, app.KnownHighScore, result.PlayOver_NewLocalHigh, waitingKey,
            WorldHigh: isDelivered && services.IsWorldHighValid ? services.WorldHigh : null,
            Rank: isDelivered && services.IsUserRankValid ? services.UserRank : null,
            result.PlayOver_PrevWorldHigh, result.PlayOver_PrevRank);
    }

    public ResultTexts InWords(LanguageChoice texts)
    {
        string standIn = WaitingKey is null ? NoFigure : texts[WaitingKey];
        bool isNewWorldHigh = PrevWorldHigh >= 0 && WorldHigh > PrevWorldHigh;
        bool hasClimbed = Rank < PrevRank;
        return new(
            Top: texts[IsNewLocalHigh ? "gameovernewhighscore" : "gameovermainnexttime"],
            Bottom: texts["gameovermainnchooseoption"],
            Score: Labelled("gameoveryourscorewas", Score),
            LocalHigh: new(Labelled("gameoveryourhighscore", LocalHigh), IsNewLocalHigh),
            WorldHigh: new(Labelled("gameoverworldhighscore", WorldHigh, standIn), isNewWorldHigh),
            WorldRank: new(Labelled("gameoverworldrank", Rank, standIn), hasClimbed));

        string Labelled(string key, long? figure, string missing = NoFigure) =>
            figure is null ? texts[key] + missing : $"{texts[key]}{figure}";
    }
}
