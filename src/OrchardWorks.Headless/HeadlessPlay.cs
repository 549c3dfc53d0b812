using OrchardWorks.Frontend;
using OrchardWorks.Machine;

namespace OrchardWorks.Headless;

/// <summary>Starting a headless game's level, and laying out and reading its board.</summary>
public static class HeadlessPlay
{
    private const float AnAge = 1e6f;

    extension(HeadlessGame game)
    {
        public InGameMasterScript Master => game.Controller.InGameContainer;

        public MachineParts Machine => game.Master.Machine;

        /// <summary>A game whose level has finished appearing. A bottom row, even "", holds its chutes.</summary>
        public static HeadlessGame InPlay(ulong seed = 1, string? bottomRow = null, string? dataFolder = null)
        {
            var started = HeadlessGame.OnIntro(seed, dataFolder);
            started.StartPlay();
            if (bottomRow is not null)
            {
                started.HoldChutes();
                started.PutRow(0, bottomRow);
            }
            return started;
        }

        /// <summary>Presses Play as soon as the intro lets it, and waits until the level has appeared.</summary>
        public void StartPlay()
        {
            game.RunUntil(() => game.App.IsGameControllerOnIntro && game.Controller.IntroContainer.IsFullyOnScreen);
            game.Click(OtherOptionItemScript.ITEM_TYPES.PLAY_GAME);
            game.RunUntil(() => game.Machine.Grid.IsFullyOnScreen && game.Master.IsUIArrayFullyOnScreen);
        }

        /// <summary>Holds all three chutes for good, so that only what is put there is on the board.</summary>
        public void HoldChutes()
        {
            for (int chute = 0; chute < game.Machine.Chutes.Chutes.Length; chute++)
                game.Machine.Chutes.SwitchTo_HOLD_MODE(chute, AnAge);
        }

        public SingleCogScript Cog(int row, int col) => game.Machine.Grid.Cog(row, col)!;

        public GemType? GemAt(Cell cell) =>
            game.Machine.Grid.SlotAt(cell) is var (cog, slot) ? cog.Slots.Held(slot)?.Type : null;

        /// <summary>Puts a new gem into a slot, in place of whatever it holds.</summary>
        public void Put(Cell cell, GemType type)
        {
            var gems = game.Machine.Gems;
            var (cog, slot) = game.Machine.Grid.SlotAt(cell)!.Value;
            game.Machine.Grid.RemoveGemFromCogAndGemArray(cell, gems);
            cog.AddGemToCogFromOtherCog(slot, gems.addGem(type, cog.RestingPose(slot))!.Value, gems);
        }

        /// <summary>Fills a row of cogs' middle line from the left: "cherry . star | plum". A dot is a gap.</summary>
        public void PutRow(int row, string gems) => PutLine(game, gems, i => new(Cell.CentreLine(row), i));

        /// <summary>Fills the middle line of a column of cogs from the bottom up.</summary>
        public void PutColumn(int col, string gems) => PutLine(game, gems, i => new(i, Cell.CentreLine(col)));

        /// <summary>The middle line of a row of cogs, written as for <c>PutRow</c>, without trailing gaps.</summary>
        public string Row(int row) => ReadLine(game, i => new(Cell.CentreLine(row), i));

        public string Column(int col) => ReadLine(game, i => new(i, Cell.CentreLine(col)));

        /// <summary>Fills all 45 slots, with all eighteen kinds, so that no pattern is formed.</summary>
        public void FillBoard()
        {
            foreach (var cells in Cell.AllSlots.GroupBy(UnmatchedColour))
            {
                foreach (var (index, cell) in cells.Index())
                    game.Put(cell, (GemType)(cells.Key + index % 3 * GemTypes.Colours));
            }
        }

        /// <summary>Steps until nothing moves and no power is at work, and the patterns have been looked for.</summary>
        public void RunUntilStill()
        {
            game.Step();
            game.RunUntil(() => game.Machine.IsAtRest && !game.Machine.Cogs.IsAnyCycleRequested);
            game.Step();
        }
    }

    /// <summary>The first three colours and the last three alternate like the squares of a chessboard.</summary>
    private static int UnmatchedColour(Cell cell) =>
        (cell.RLine + cell.CLine) % 2 * 3 + (cell.RLine / 2 + cell.CLine / 2) % 3;

    private static GemType GemNamed(string name) =>
        name == "star" ? GemType.STAR_RED : Enum.Parse<GemType>(name, ignoreCase: true);

    private static void PutLine(HeadlessGame game, string gems, Func<int, Cell> cellAt)
    {
        foreach (var (index, name) in gems.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries).Index())
        {
            if (name != ".")
                game.Put(cellAt(index), GemNamed(name));
        }
    }

    private static string ReadLine(HeadlessGame game, Func<int, Cell> cellAt)
    {
        var names = Enumerable.Range(0, Cell.Lines).Select(i => game.GemAt(cellAt(i)) switch
        {
            null => ".",
            { } type => type.IsWildcard() ? "star" : type.ToString().ToLowerInvariant(),
        });
        var cogs = names.Chunk(Cell.LinesPerCog).Select(cog => string.Join(' ', cog));
        return string.Join(" | ", cogs).TrimEnd('.', '|', ' ');
    }
}
