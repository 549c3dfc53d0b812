/*
 * Keeps a weight for each colour, with the wildcard's last, and draws gem types in proportion to
 * them. Reset must run before the first draw: it gives two random colours full weight and starts
 * another rising. MaintainRisingColors, called once per update, lifts that one evenly to 1, raises
 * the wildcard's weight, and starts the next rise on the following call.
 */
namespace OrchardWorks.Machine;

/// <summary>How likely each colour is to come down a chute. Two start a level; the rest rise one by one.</summary>
public sealed class ColourPotentials
{
    private const float TIME_FOR_SUBSEQUENT_COLOUR_TO_EMERGE_START = 60;
    private const float ADDITIONAL_TIME_FOR_SUBSEQUENT_COLORS = 60;
    private const float FirstWildcardPotential = 0.2f;
    private const float WildcardPotentialPerColour = 0.1f;
    private const int Wildcard = (int)COLOUR_GROUPS.WILDCARD;

    private readonly float[] mColourPotentials = new float[Wildcard + 1];
    private readonly List<int> mColoursStillToRaise = new(GemTypes.Colours);
    private int? mCurColourRising;
    private float mCurColourRisingTimeCur;
    private float mCurColourRisingTimeTot;

    public float this[COLOUR_GROUPS colour] => mColourPotentials[(int)colour];

    public void Reset()
    {
        Array.Clear(mColourPotentials);
        // With the two starting colours at 1 the weights sum to 2.2, so about one draw in eleven
        // is a wildcard.
        mColourPotentials[Wildcard] = FirstWildcardPotential;
        mColoursStillToRaise.Clear();
        for (int colour = 0; colour < GemTypes.Colours; colour++)
            mColoursStillToRaise.Add(colour);

        mColourPotentials[PickColour("Start")] = 1;
        mColourPotentials[PickColour("Second")] = 1;
        RaiseNextColourIfRequired();
    }

    public void MaintainRisingColors()
    {
        if (mCurColourRising is not { } colour)
        {
            RaiseNextColourIfRequired();
            return;
        }

        mCurColourRisingTimeCur += Time.Delta;
        mColourPotentials[colour] = Math.Min(mCurColourRisingTimeCur / mCurColourRisingTimeTot, 1);
        if (mCurColourRisingTimeCur < mCurColourRisingTimeTot)
            return;
        mColourPotentials[Wildcard] += WildcardPotentialPerColour;
        mCurColourRising = null;
    }

    public GemType GENERATE_GEM_TYPE()
    {
        float sum = 0;
        foreach (float potential in mColourPotentials)
            sum += potential;

        var colour = COLOUR_GROUPS.RED;
        float lot = Rng.Range(0, sum);
        // Walks the weights until the lot falls inside one: with 1, 0, 1 and a lot of 1.5, the
        // first takes off 1, the second nothing, and the third is drawn because 0.5 < 1. The >=
        // passes over a weight of 0 even when the lot is 0.
        while (colour < COLOUR_GROUPS.WILDCARD && lot >= this[colour])
        {
            lot -= this[colour];
            colour++;
        }
        return colour.RandomKind();
    }

    private void RaiseNextColourIfRequired()
    {
        if (mColoursStillToRaise.Count == 0)
            return;
        // Each colour takes longer than the last. They count from 1, after the two that start the level.
        int ordinal = GemTypes.Colours - 1 - mColoursStillToRaise.Count;
        mCurColourRisingTimeCur = 0;
        mCurColourRisingTimeTot =
            TIME_FOR_SUBSEQUENT_COLOUR_TO_EMERGE_START + ADDITIONAL_TIME_FOR_SUBSEQUENT_COLORS * ordinal;
        // Picked last, because picking shortens the list from which the ordinal is counted. The
        // first rise takes 60 + 60 * 1 = 120 seconds, the next 180.
        mCurColourRising = PickColour("Rising");
    }

    private int PickColour(string role)
    {
        int index = Rng.Index(mColoursStillToRaise.Count);
        int colour = mColoursStillToRaise[index];
        mColoursStillToRaise.RemoveAt(index);
        Log.Info($"{role} COLOR = {colour}");
        return colour;
    }
}
