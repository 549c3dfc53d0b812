namespace OrchardWorks.Core;

/// <summary>Sizes the camera so that any screen shows the whole field, and maps touches into the world.</summary>
public sealed class CameraPlacement : SingleInstance<CameraPlacement>
{
    public const float REQUIRED_WIDTH_OF_VISIBLE_SCREEN_MAP_UNITS = 18;
    public const float REQUIRED_HEIGHT_OF_VISIBLE_SCREEN_MAP_UNITS = 10;

    /// <summary>The field in which everything is laid out.</summary>
    public static readonly Box VisibleView =
        new(0, 0, REQUIRED_WIDTH_OF_VISIBLE_SCREEN_MAP_UNITS, REQUIRED_HEIGHT_OF_VISIBLE_SCREEN_MAP_UNITS);

    private readonly Touch[] mTouches = new Touch[Input.MaxFingers];
    private Vector2 mScreenSize;

    internal CameraPlacement() => revalidateScreenSize();

    /// <summary>What the camera shows: the field, and in one direction perhaps more.</summary>
    public Box PhysicalView { get; private set; } = VisibleView;

    /// <summary>This frame's touches in world units.</summary>
    public ReadOnlySpan<Touch> ReadTouches()
    {
        var screenSize = GameEngine.Current.ScreenSize;
        if (IsEmpty(screenSize))
            return [];

        int count = 0;
        foreach (var (id, pixel) in Input.Touches)
            mTouches[count++] = new(id, (pixel / screenSize - new Vector2(0.5f)) * PhysicalView.Size);
        return mTouches.AsSpan(0, count);
    }

    protected override void AfterEveryFrame() => revalidateScreenSize();

    private static bool IsEmpty(Vector2 size) => size.X <= 0 || size.Y <= 0;

    private void revalidateScreenSize()
    {
        var engine = GameEngine.Current;
        if (engine.ScreenSize == mScreenSize || IsEmpty(engine.ScreenSize))
            return;

        mScreenSize = engine.ScreenSize;
        // Kept as it is: spaced as this line has always been, for old logs.
        Log.Info($"Screen w,h = {mScreenSize.X} ,{mScreenSize.Y}");
        var field = VisibleView.Size;
        Fit("Height", field with { X = field.Y / mScreenSize.Y * mScreenSize.X });
        if (PhysicalView.Size.X < field.X)
            Fit("Width", field with { Y = field.X / mScreenSize.X * mScreenSize.Y });
        engine.OrthographicSize = PhysicalView.Max.Y;
    }

    private void Fit(string side, Vector2 size)
    {
        PhysicalView = new(Vector2.Zero, size);
        Log.Info($"{side} Adjusted Height map units = {size.Y}");
        Log.Info($"{side} Adjusted Width map units = {size.X}");
    }
}
