/*
 * Builds the leaderboard panel in two stages, so that it can be seen and closed while the scores
 * still load. The constructor lays out the heading, column heads, striped sheet and close button;
 * Show later adds the rows, or a message if there are none. Both place text through AddRow and the
 * shared column table.
 */
namespace OrchardWorks.Desktop;

/// <summary>The top scores, with the player's own row marked.</summary>
public sealed class LeaderboardScreen : ServiceScreen<LeaderboardScreenStatus>
{
    private const float HeadsY = 176, FirstRowY = 136, RowHeight = 35, RowWidth = 740;
    private const float HeadSize = 16, RowSize = 20;
    private const float CrownX = -335, CrownSize = 28;
    private const int CrownFrame = 0;

    // Wide enough to hide the numbers of the intro's table, which stay when the rest of it leaves.
    private static readonly Vector2 PanelSize = new(870, 580);
    /// <summary>
    /// Holds nine rows, the top eight and the player's own below them: 9 × 35 = 315, plus a margin
    /// of 8 above and below, makes 331.
    /// </summary>
    private static readonly Box Sheet = new(0, -4, RowWidth + 16, 331);
    private static readonly Rgb FaintInk = Rgb.Hex(0x7A5A2E);

    private static readonly (string Key, float X, float Width, TextAlign Align)[] Columns =
    [
        ("leaderboardrank", -265, 110, TextAlign.Centre),
        ("leaderboardplayer", -10, 360, TextAlign.Start),
        ("leaderboardscore", 260, 160, TextAlign.End),
    ];

    public LeaderboardScreen(Action<LeaderboardScreenStatus> closed) : base(PanelSize, closed)
    {
        AddHeading(Texts["leaderboardtitle"], new(0, 220, RowWidth, 44));
        AddRow(HeadsY, HeadSize, FaintInk, bold: true, [.. Columns.Select(column => Texts[column.Key])]);
        AddWell(Sheet);
        // Rows count from 0, so this tints 1, 3, 5 and 7.
        for (int row = 1; row <= LeaderboardFile.TopPlaces; row += 2)
            Add(new Image(Pictures.Solid, RowBox(row)) { Tint = FaintInk, Alpha = 0.08f });
        AddButton(Texts["leaderboardclose"], new(0, -210, 220, 56), () => Close(LeaderboardScreenStatus.Closed));
    }

    /// <summary>
    /// Only adds and clears nothing, so a second call would draw over the first.
    /// </summary>
    public void Show(IReadOnlyList<LeaderboardEntry> entries, string player)
    {
        if (entries.Count == 0)
            AddLabel(Texts["leaderboardempty"], Sheet.Inset(24, 24), RowSize);
        foreach (var (row, entry) in entries.Index())
        {
            float y = RowBox(row).Centre.Y;
            // By id, the name as stored, since the shown name is cleaned.
            bool isOwn = entry.UserId == player;
            if (isOwn)
                AddReadout(RowBox(row).Inset(0, -3));
            // By rank, not row: players tied for first each get a crown.
            if (entry.Rank == 1)
                AddPicture(Pictures.TableIcons, new(CrownX, y, CrownSize, CrownSize), CrownFrame);
            AddRow(y, RowSize, isOwn ? Cream : Ink, bold: isOwn, [$"{entry.Rank}", entry.Name, $"{entry.Value}"]);
        }
    }

    protected override void OnBack() => Close(LeaderboardScreenStatus.Closed);

    private static Box RowBox(int row) => new(0, FirstRowY - row * RowHeight, RowWidth, RowHeight);

    /// <summary>
    /// Cells pair with Columns by position, so their order must match.
    /// </summary>
    private void AddRow(float y, float fontSize, Rgb tint, bool bold, string[] cells)
    {
        foreach (var (text, column) in cells.Zip(Columns))
            AddLabel(text, new(column.X, y, column.Width, RowHeight), fontSize, column.Align, bold).Tint = tint;
    }
}
