namespace OrchardWorks.Controls;

/// <summary>One word of the high-score caption.</summary>
internal sealed class HiScElementScript(Sprite sprite)
{
    public const string Template = "Prefabs/InGamePrefabs/InGameUI/HiScTextElement";

    public enum AVAILABLE_FRAMES { WORD_HIGH, WORD_SCORE }

    private const float DarkestChannel = 0.5f;

    public void Show(AVAILABLE_FRAMES word, in Pose pose) => sprite.Show(pose, (int)word);

    public void ChangeColour() => sprite.Tint = Rgb.Random(DarkestChannel);

    /// <summary>Hides the word. It comes back white.</summary>
    public void DisableItem() => (sprite.Visible, sprite.Tint) = (false, Rgb.White);
}
