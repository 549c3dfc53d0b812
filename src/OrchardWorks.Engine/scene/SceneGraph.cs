namespace OrchardWorks.Engine;

/// <summary>Takes the scene's objects and routines through the phases of a frame.</summary>
internal sealed class SceneGraph
{
    private const int MaxSingleInstanceTypes = 32;

    private static int sInstanceSlots;

    // Lists that grow while they are walked, hence the counted loops.
    private readonly List<SceneObject> mObjects = [];
    private readonly List<Routine> mRoutines = [];

    /// <summary>The objects before this index have had their first-frame step.</summary>
    private int mStarted;

    public IReadOnlyList<SceneObject> All => mObjects;

    public SceneObject?[] Instances { get; } = new SceneObject?[MaxSingleInstanceTypes];

    public static int NewInstanceSlot() => Interlocked.Increment(ref sInstanceSlots) - 1;

    public void Add(SceneObject item) => mObjects.Add(item);

    public void Start(SceneObject owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        if (routine.Resume(0))
            mRoutines.Add(routine);
    }

    public void Step(float deltaTime)
    {
        ResumeRoutines(deltaTime);
        StartNewcomers();
        for (int i = 0; i < mStarted; i++)
            mObjects[i].EveryFrame();
        // What was created during this frame must be ready before it is first drawn.
        StartNewcomers();
        for (int i = 0; i < mStarted; i++)
            mObjects[i].AfterEveryFrame();
        RemoveDoomed();
    }

    public void DrawGui(DrawList list)
    {
        foreach (var item in mObjects)
            item.DrawGui(list);
    }

    public void DestroyAll()
    {
        foreach (var item in mObjects)
            item.Destroy();
        RemoveDoomed();
    }

    private void StartNewcomers()
    {
        while (mStarted < mObjects.Count)
            mObjects[mStarted++].BeforeFirstFrame();
    }

    private void ResumeRoutines(float deltaTime)
    {
        for (int i = mRoutines.Count - 1; i >= 0; i--)
        {
            if (!mRoutines[i].Resume(deltaTime))
                mRoutines.RemoveAt(i);
        }
    }

    private void RemoveDoomed()
    {
        // Searched afresh each time: a destroy step may doom others.
        while (mObjects.FindIndex(static item => item.IsDoomed) is >= 0 and var index)
        {
            mObjects[index].Remove();
            mObjects.RemoveAt(index);
            if (index < mStarted)
                mStarted--;
        }
    }

    private sealed class Routine(SceneObject owner, IEnumerator<Wait> steps)
    {
        private float mWait;

        /// <summary>False once the routine, or its owner, has come to an end.</summary>
        public bool Resume(float deltaTime)
        {
            if (!owner.Exists)
                return false;
            mWait -= deltaTime;
            if (mWait > 0)
                return true;
            if (!steps.MoveNext())
                return false;
            mWait = steps.Current.Seconds;
            return true;
        }
    }
}
