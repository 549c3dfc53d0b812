namespace OrchardWorks.Engine;

public enum ButtonState { AtRest, Hovered, Pressed }

/// <summary>A picture that clicks when a press that began on it is released on it.</summary>
public sealed class Button(SpriteSheet sheet, Box box, int frame, Action click) : Image(sheet, box, frame)
{
    private static readonly float[] Swell = [1, 1.08f, 0.95f];

    /// <summary>Whether the two frames after its own show it hovered and pressed. If not, its size does.</summary>
    public bool HasStateFrames { get; init; }

    /// <summary>Drawn with the button, and hidden with it.</summary>
    public Label? Caption { get; init; }

    public ButtonState State { get; internal set; }

    internal void Click() => click();

    internal override void Draw(DrawList list, View view)
    {
        if (HasStateFrames)
            Draw(list, view, Box, Frame + (int)State);
        else
            Draw(list, view, Box with { Size = Box.Size * Swell[(int)State] }, Frame);
        Caption?.Draw(list, view);
    }
}
