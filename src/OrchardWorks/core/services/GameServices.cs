#pragma warning disable CA1822, CS9113 // Not built yet.
namespace OrchardWorks.Core;

public sealed class GameServices(PersistentScript app)
{
    public bool IsSignedIn => false;
    public bool IsCoveringScreen => false;
    public bool IsExtractingHighScores => false;
    public long WorldHigh => -1;
    public long UserRank => -1;
    public bool IsWorldHighValid => false;
    public bool IsUserRankValid => false;
    public void UserHasClickedSignInButton() { }
    public void GMS_SubmitScore(long pScore) { }
    internal void MaintainPlayGamesState() { }
}
