namespace OrchardWorks.Playtest;

/// <summary>Keeps its own account of a game's points, from the log and from the gems that leave the grid.</summary>
internal sealed class Ledger(HeadlessGame game)
{
    /// <summary>What a lightning or a laser pays for its first gem, its second, and so on.</summary>
    private static readonly int[] RisingPrices =
        [10, 20, 25, 25, 50, 50, 75, 75, 100, 100, 200, 200, 200, 250, 250, 500, 500, 750, 750, 1000];

    /// <summary>Read off the awards' names, not from the game's table.</summary>
    private static readonly int[] Points =
        [.. Enum.GetNames<AVAILABLE_SCORES>().Select(name => int.Parse(name["SCORE_".Length..], provider: null))];

    private static readonly Dictionary<string, (int Points, int Gems)> AwardsByLine = new(
    [
        .. Patterns.All.Select(pattern =>
            KeyValuePair.Create(pattern.Message, (Points[(int)pattern.Score], 1 + pattern.OtherCells.Length))),
        .. Points.Select(points => KeyValuePair.Create($"SCORE {points} Pressed....", (points, 0))),
    ]);

    private UInt128 mGemsOnGrid;
    private int mStruck, mLasered;

    /// <summary>What the running game has earned, or 0 if none is running.</summary>
    public int Awarded { get; private set; }

    /// <summary>Books the frame that was just stepped, and compares.</summary>
    public void Check()
    {
        var before = mGemsOnGrid;
        mGemsOnGrid = GemsOnGrid();

        // Leaving wipes the score, and what the vanishing machine still earns is never shown or kept.
        if (!game.App.IsGameControllerRequiringLiveLevel)
        {
            Awarded = 0;
            return;
        }

        Book(gemsGone: (int)UInt128.PopCount(before & ~mGemsOnGrid));
        var score = game.App.Score;
        if (score.Total != Awarded)
            throw new BrokenRuleException($"{score.OnDisplay} shown, {score.Pending} pending, but {Awarded} awarded.");
        if (score.Pending != PointsInTheAir())
            throw new BrokenRuleException($"{score.Pending} points are pending, but {PointsInTheAir()} in the air.");
    }

    private void Book(int gemsGone)
    {
        bool hasStruck = false, hasLasered = false;
        foreach (string line in game.Host.Lines)
        {
            var (points, gems) = AwardsByLine.GetValueOrDefault(line);
            Awarded += points;
            gemsGone -= gems;
            if (line == "Lighting Cycle ON - Starting")
                mStruck = 0;
            if (line == "Laser Cycle 1 - Starting")
                mLasered = 0;
            hasStruck |= line.StartsWith("Lightning clearing line", StringComparison.Ordinal);
            hasLasered |= line.Contains("LINE to clear", StringComparison.Ordinal);
        }

        if (gemsGone < 0 || (gemsGone > 0 && !hasStruck && !hasLasered))
            throw new BrokenRuleException($"{gemsGone} more gems have left the grid than patterns and powers took.");
        for (; gemsGone > 0; gemsGone--)
        {
            int takenBefore = hasStruck ? mStruck++ : mLasered++;
            Awarded += RisingPrices[Math.Min(takenBefore, RisingPrices.Length - 1)];
        }
    }

    /// <summary>One bit for each gem's handle.</summary>
    private UInt128 GemsOnGrid()
    {
        UInt128 gems = 0;
        foreach (var cog in game.Machine.Grid.Cogs)
        {
            for (var slot = GEM_SQUARES.TOP; slot <= GEM_SQUARES.CTR; slot++)
            {
                if ((cog.Slots.Held(slot) ?? cog.Slots.Entering(slot)) is { } gem)
                    gems |= UInt128.One << gem.Handle;
            }
        }
        return gems;
    }

    private int PointsInTheAir()
    {
        int points = 0;
        foreach (var sprite in game.Engine.Sprites[(int)Layer.FlyingScores])
        {
            if (sprite.Visible && sprite.Sheet == Pictures.FlyingScores)
                points += Points[sprite.Frame];
        }
        return points;
    }
}
