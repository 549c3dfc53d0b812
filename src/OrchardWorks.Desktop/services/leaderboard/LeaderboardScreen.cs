using OrchardWorks.Core;

namespace OrchardWorks.Desktop;

/// <summary>The top scores, with the player's own row marked.</summary>
public sealed class LeaderboardScreen : PaperCanvas
{
    private const float HeadsY = 176, FirstRowY = 136, RowHeight = 35, RowWidth = 540;
    private const float HeadSize = 16, RowSize = 20;

    private static readonly Vector2 PanelSize = new(660, 580);
    private static readonly Box Sheet = new(0, -4, RowWidth + 16, 331);
    private static readonly Rgb FaintInk = Rgb.Hex(0x7A5A2E);

    private static readonly (string Key, float X, float Width, TextAlign Align)[] Columns =
    [
        ("leaderboardrank", -215, 90, TextAlign.Centre),
        ("leaderboardplayer", -25, 260, TextAlign.Start),
        ("leaderboardscore", 180, 130, TextAlign.End),
    ];

    private readonly Action<LeaderboardScreenStatus> mClosed;

    public LeaderboardScreen(Action<LeaderboardScreenStatus> closed) : base(PanelSize, coversGame: true)
    {
        mClosed = closed;
        AddHeading(Texts["leaderboardtitle"], new(0, 220, RowWidth, 44));
        AddRow(HeadsY, HeadSize, FaintInk, bold: true, [.. Columns.Select(column => Texts[column.Key])]);
        AddWell(Sheet);
        AddButton(Texts["leaderboardclose"], new(0, -210, 220, 56), () => Close(LeaderboardScreenStatus.Closed));
    }

    public void Show(IReadOnlyList<LeaderboardEntry> entries, string player)
    {
        if (entries.Count == 0)
            AddLabel(Texts["leaderboardempty"], Sheet.Inset(24, 24), RowSize);
        foreach (var (row, entry) in entries.Index())
        {
            float y = FirstRowY - row * RowHeight;
            bool isOwn = entry.UserId == player;
            if (isOwn)
                AddReadout(new(0, y, RowWidth, RowHeight + 4));
            AddRow(y, RowSize, isOwn ? Cream : Ink, bold: isOwn, [$"{entry.Rank}", entry.UserId, $"{entry.Value}"]);
        }
    }

    /// <summary>Only the first call counts.</summary>
    public void Close(LeaderboardScreenStatus status)
    {
        if (!Visible)
            return;
        Visible = false;
        Destroy();
        GameEngine.Current.Post(() => mClosed(status));
    }

    protected override void OnBack() => Close(LeaderboardScreenStatus.Closed);

    private void AddRow(float y, float fontSize, Rgb tint, bool bold, string[] cells)
    {
        foreach (var (text, column) in cells.Zip(Columns))
            AddLabel(text, new(column.X, y, column.Width, RowHeight), fontSize, column.Align, bold).Tint = tint;
    }
}
