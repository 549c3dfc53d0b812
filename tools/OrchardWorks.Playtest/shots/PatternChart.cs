/*
 * Builds one canvas from a fixed table of pattern groups. Each group looks up its patterns, finds
 * an example of each on the fewest cogs and works out its panel's size. Layout then places the
 * panels round the origin, ScreenFor picks a 16:9 screen that holds them, and the constructor
 * fills each panel with a heading, cogs, fruit and points. Size and AddGroup do the same
 * arithmetic from two sides, so a change of spacing in one needs the same change in the other.
 */
using OrchardWorks.Desktop;
using static OrchardWorks.Machine.MATCH_PATTERNS;

namespace OrchardWorks.Playtest;

/// <summary>
/// All the patterns with their points on one sheet, for the README: grouped by shape, each on the cogs it takes,
/// one kind of fruit or one colour.
/// </summary>
internal sealed class PatternChart : Canvas
{
    /// <summary>
    /// Gap parts the tiles inside a panel, and twice Gap parts the panels of a row.
    /// </summary>
    private const float Gap = 10, Padding = 14, HeadingHeight = 30, PointsHeight = 22, RowGap = 16, Margin = 20;
    private const int SunkTeal = 5;

    private static readonly Rgb Cream = Rgb.Hex(0xFFF4DA), Gold = Rgb.Hex(0xFFD75A), Dusk = Rgb.Hex(0x59607E);

    /// <summary>
    /// The groups, row by row. Centres lie two units apart on three cogs, so they are drawn smaller and their fruit
    /// larger.
    /// </summary>
    private static readonly Group[][] Rows =
    [
        [
            new("Lines", 34, 0.7f, [
                P01_ROW_OF_3_ITEM, P02_ROW_OF_3_COLOUR, P03_COL_OF_3_ITEM, P04_COL_OF_3_COLOUR,
                P05_ROW_OF_4_ITEM, P06_ROW_OF_4_COLOUR, P07_COL_OF_4_ITEM, P08_COL_OF_4_COLOUR,
                P31_ROW_OF_5_ITEM, P32_ROW_OF_5_COLOUR, P33_COL_OF_5_ITEM, P34_COL_OF_5_COLOUR]),
        ],
        [
            new("T shapes", 34, 0.7f, [
                P11_T_SHAPE_UP_ITEM, P12_T_SHAPE_UP_COLOUR, P13_T_SHAPE_RT_ITEM, P14_T_SHAPE_RT_COLOUR,
                P15_T_SHAPE_DN_ITEM, P16_T_SHAPE_DN_COLOUR, P17_T_SHAPE_LF_ITEM, P18_T_SHAPE_LF_COLOUR]),
            new("Circles", 34, 0.7f, [
                P09_ONE_COG_CIRCLE_ITEM, P10_ONE_COG_CIRCLE_COLOUR, P25_BIG_CIRCLE_ITEM, P26_BIG_CIRCLE_COLOUR]),
        ],
        [
            new("Full cog", 34, 0.7f, [P29_FULL_COG_ITEM, P30_FULL_COG_COLOUR]),
            new("Centres", 24, 1.3f, [
                P19_CENTRES_ON_ROW_ITEM, P20_CENTRES_ON_COL_ITEM, P21_DIAG_CENTRES_FROM_BTM_LFT_ITEM,
                P22_DIAG_CENTRES_FROM_BTM_RGT_ITEM, P23_CROSS_ITEM, P24_9CENTRES_ITEM]),
            new("Rainbows", 34, 0.7f, [P27_RAINBOW_ROW, P28_RAINBOW_COL]),
        ],
    ];

    /// <summary>
    /// Dividing by the picture's own height and multiplying by PointsHeight makes it 22 high and
    /// keeps its proportions.
    /// </summary>
    private static readonly Vector2 PointsSize =
        Pictures.FlyingScores.Size / Pictures.FlyingScores.Size.Y * PointsHeight;

    /// <summary>
    /// Layout runs twice, since the base constructor needs the screen's size before this body can
    /// run. It is static and reads only fixed tables, so both runs give the same panels.
    /// </summary>
    public PatternChart() : base(ScreenFor(Layout()))
    {
        Add(new Image(Pictures.Starfield, new(Vector2.Zero, ReferenceResolution * 1.02f)) { Tint = Dusk });
        foreach (var (group, panel) in Layout())
            AddGroup(group, panel);
    }

    /// <summary>A screen of the usual shape round all the groups.</summary>
    private static Vector2 ScreenFor(IEnumerable<(Group Group, Box Panel)> layout)
    {
        // The upper right corners are enough: the layout is centred on the origin, so the left and
        // bottom edges reach just as far as the right and top ones.
        var reach = layout.Aggregate(Vector2.Zero, (most, each) => Vector2.Max(most, Vector2.Abs(each.Panel.Max)));
        // Whichever direction needs more room decides the width. A reach of 500 by 400 compares
        // 500 with 400 * 16 / 9 = 711, so the width is 1422 + 40 = 1462 and the height 822. Small
        // layouts still get 1280 by 720.
        float width = Math.Max(1280, 2 * Math.Max(reach.X, reach.Y * 16 / 9) + 2 * Margin);
        return new(width, width * 9 / 16);
    }

    /// <summary>The groups' panels, row by row from the top, each row centred.</summary>
    private static IEnumerable<(Group Group, Box Panel)> Layout()
    {
        var sizes = Rows.Select(row => row.Select(group => group.Size).ToArray()).ToArray();
        // Y grows upwards, so this is half the total height. Rows 200, 150 and 150 high with two
        // gaps of 16 make 532 and start at 266.
        float top = (sizes.Sum(row => row.Max(size => size.Y)) + RowGap * (Rows.Length - 1)) / 2;
        foreach (var (row, rowSizes) in Rows.Zip(sizes))
        {
            float height = rowSizes.Max(size => size.Y);
            // Panels 300 and 200 wide with 20 between them start at -260. Their centres fall at
            // -110 and 160, and the row ends at 260.
            float left = -(rowSizes.Sum(size => size.X) + 2 * Gap * (rowSizes.Length - 1)) / 2;
            foreach (var (group, size) in row.Zip(rowSizes))
            {
                yield return (group, new(new(left + size.X / 2, top - height / 2), size));
                left += size.X + 2 * Gap;
            }
            top -= height + RowGap;
        }
    }

    private void AddGroup(Group group, Box panel)
    {
        Add(new Image(Pictures.DialogButton, panel, SunkTeal) { Corner = 22 });
        var heading = new Box(new(panel.Centre.X, panel.Max.Y - Padding / 2 - HeadingHeight / 2),
            new(panel.Size.X, HeadingHeight));
        Add(new Label(heading, 21, "en") { Text = group.Name, Bold = true, Tint = Cream, HasShadow = true });

        float left = panel.Min.X + Padding, bottom = panel.Min.Y + Padding;
        foreach (var example in group.Examples)
        {
            var tile = group.TileOf(example);
            // A tile narrower than its points takes the points' width, which keeps neighbouring
            // points from overlapping.
            float width = Math.Max(tile.Size.X, PointsSize.X);
            // Tiles stand on the strip of points, so those of one group line up at the bottom and
            // shorter ones leave space above.
            var place = new Vector2(left + width / 2, bottom + PointsHeight + Gap / 2 + tile.Size.Y / 2);
            AddTile(group, example, place);
            var points = new Box(new(place.X, bottom + PointsHeight / 2), PointsSize);
            Add(new Image(Pictures.FlyingScores, points, (int)example.Pattern.Score)).Tint = Gold;
            left += width + Gap;
        }
    }

    private void AddTile(Group group, (Pattern Pattern, PatternExample Fruit) example, Vector2 centre)
    {
        // Several cells can share a cog, and Distinct keeps it from being drawn more than once.
        var cogs = example.Fruit.Cells.Select(PatternExample.CogOf).Distinct().ToArray();
        // The mean of the cogs' centres, not of the cells', lands on the tile's centre. If two
        // cogs lie at x = 0 and 2, the mean is 1 and at 34 pixels per unit they are drawn 34
        // pixels to either side.
        var middle = cogs.Aggregate(Vector2.Zero, (sum, cog) => sum + CentreOf(cog)) / cogs.Length;
        foreach (var cog in cogs)
        {
            var place = centre + (CentreOf(cog) - middle) * group.PixelsPerUnit;
            Add(new Image(Pictures.Cog, new(place, Pictures.Cog.Size * group.PixelsPerUnit)));
        }
        // Cells and fruit run in parallel: the fruit at an index belongs in the cell at that
        // index. Subtracting the same middle as for the cogs keeps the fruit in place on them.
        foreach (var (cell, fruit) in example.Fruit.Cells.Zip(example.Fruit.Fruit))
        {
            var place = centre + (cell.Position - middle) * group.PixelsPerUnit;
            Add(new Image(Pictures.Gems, new(place, new(group.FruitSize * group.PixelsPerUnit)), (int)fruit));
        }
    }

    private static Vector2 CentreOf((int Row, int Column) cog) =>
        new Cell(Cell.CentreLine(cog.Row), Cell.CentreLine(cog.Column)).Position;

    /// <param name="FruitSize">In world units, as the cogs are drawn.</param>
    private sealed record Group(string Name, float PixelsPerUnit, float FruitSize, MATCH_PATTERNS[] Patterns)
    {
        /// <summary>
        /// Found once, when the group is made, in the order of Patterns. Single throws if an id is
        /// missing from the game's table or stands in it twice.
        /// </summary>
        public (Pattern Pattern, PatternExample Fruit)[] Examples { get; } =
            [.. Patterns.Select(id => Machine.Patterns.All.Single(pattern => pattern.Id == id))
                .Select(pattern => (pattern, PatternExample.OnFewestCogs(pattern)))];

        /// <summary>The cogs that the example lies on, in pixels.</summary>
        public Box TileOf((Pattern Pattern, PatternExample Fruit) example)
        {
            var cogs = example.Fruit.Cells.Select(PatternExample.CogOf).Distinct().ToArray();
            // Counts both ends: columns 0 to 2 make 3. Cogs that lie diagonally still take the
            // whole rectangle round them.
            int wide = cogs.Max(cog => cog.Column) - cogs.Min(cog => cog.Column) + 1;
            int tall = cogs.Max(cog => cog.Row) - cogs.Min(cog => cog.Row) + 1;
            return new(Vector2.Zero, new Vector2(wide, tall) * Pictures.Cog.Size * PixelsPerUnit);
        }

        /// <summary>
        /// Worked out on each call, not when the group is made: static fields are set in the order
        /// they are written, so PointsSize is still zero while Rows is being filled.
        /// </summary>
        public Vector2 Size
        {
            get
            {
                var tiles = Examples.Select(TileOf).ToArray();
                float width = tiles.Sum(tile => Math.Max(tile.Size.X, PointsSize.X)) + Gap * (tiles.Length - 1);
                // Two tiles of 68 by 68, with narrower points, need 68 + 68 + 10 + 28 = 174 across
                // and 68 + 22 + 5 + 30 + 28 = 153 upwards.
                float height = tiles.Max(tile => tile.Size.Y) + PointsHeight + Gap / 2;
                return new(width + 2 * Padding, height + HeadingHeight + 2 * Padding);
            }
        }
    }
}
