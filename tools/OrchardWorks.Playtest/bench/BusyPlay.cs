using OrchardWorks.Controls;
using static OrchardWorks.Controls.ITEM_TYPES;

namespace OrchardWorks.Playtest;

/// <summary>A game kept busier than a player could: all lights on, one power after another, the pools full.</summary>
internal sealed class BusyPlay : IDisposable
{
    /// <summary>Long enough for every power to run several times.</summary>
    public const int FramesPerRound = 60 * 60;

    private const int FramesPerPress = 6;
    private const int Plenty = 400;

    private static readonly ITEM_TYPES[] Powers =
        [MID_ROW_RGT_ARROW, WIND_BUTTON, ROTATE_CW, WILDCARD, BTM_ROW_LFT_ARROW, LIGHTNING_BUTTON];

    private static readonly DustBurst Dust = new()
    {
        Type = DUST_TYPES.DUST_DOTS,
        AnimRange = DUST_ANIM_RANGES.FRAME_0_TO_7,
        PositionSpread = 3,
        SpeedSpread = 0.5f,
        Count = (Plenty, Plenty),
        Life = 1,
        LifeSpread = 0.5f,
        StartScale = 0.35f,
        EndScale = 0.05f,
    };

    private readonly HeadlessGame mGame = HeadlessGame.InPlay();
    private readonly CogDustArrayScript mDust = Scene.Find<CogDustArrayScript>().Single();
    private int mFrame;
    private int mPowersUsed;

    public BusyPlay() => mGame.Host.IsVerbose = false;

    /// <summary>Does what a player and the luck of the draw would, ahead of the next frame.</summary>
    public void Stir()
    {
        var machine = mGame.Machine;
        mGame.App.Score.CurrentHealth = 100;
        mGame.LightAll();
        mDust.addDust(Dust);
        var cell = Cell.AllSlots[mFrame % Cell.AllSlots.Length];
        machine.Cogs.GemSparks.AddLaserCentralSparks(cell.Position, Plenty, GemSparkArrayScript.RandomStar());
        if (mFrame++ % FramesPerPress != 0)
            return;

        // Between two powers a bonus is pressed, whose sparks fill the third pool.
        bool isIdle = machine.IsAtRest && !machine.Cogs.IsAnyCycleRequested;
        var button = SCORE_5000;
        if (isIdle)
        {
            mGame.FillBoard();
            button = Powers[mPowersUsed++ % Powers.Length];
        }
        mGame.Press(ControlLayout.Of(button).Position);
        mGame.Release();
    }

    /// <summary>Steps one frame and builds its picture.</summary>
    public DrawList Step()
    {
        mGame.Step();
        return mGame.Engine.Draw();
    }

    public void Dispose() => mGame.Dispose();
}
