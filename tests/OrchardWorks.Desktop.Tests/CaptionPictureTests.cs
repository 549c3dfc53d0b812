using OrchardWorks.Controls;

namespace OrchardWorks.Tests;

public class CaptionPictureTests
{
    /// <summary>The sway (5 s), the bob (4 s), the turn (6 s) and the swell (3.5 s) all come round together.</summary>
    private const float WholeDance = 420;

    /// <summary>
    /// SCORE bobs lower than HIGH by a digit's width, and so its middle goes 0.105 below the field whatever its
    /// size. Below the field it may reach no further than that difference; HIGH, and SCORE elsewhere, stay inside.
    /// </summary>
    private const float ScoresDipBelow = 0.421875f;

    private const int High = 0;

    [Fact]
    public void The_high_score_caption_stays_inside_the_field_all_through_its_dance()
    {
        using var game = HeadlessGame.InPlay(bottomRow: "");
        var index = AtlasIndex.Read(AtlasIndex.Folder(DesktopHost.Assets, AtlasIndex.Densities[^1]));
        var display = Scene.Create<ScoreArrayScript>(ScoreArrayScript.Template);
        var field = CameraPlacement.VisibleView;
        // How far each word's drawing reaches beyond the left, bottom, right and top of the field.
        var (highOut, scoreOut) = (new Vector4(float.MinValue), new Vector4(float.MinValue));
        for (float time = 0; time < WholeDance; time += Time.Delta)
        {
            display.ManualUpdate(pVisible: false, pAsHighInGame: true);
            foreach (var word in game.Shown(Layer.Caption))
            {
                var trim = index.Find(Pictures.CaptionWords, word.Frame).Trim;
                Vector2[] corners = [trim.Min, trim.Max, new(trim.Min.X, trim.Max.Y), new(trim.Max.X, trim.Min.Y)];
                foreach (var corner in corners)
                {
                    // The picture's y runs down, the world's up.
                    var drawn = (corner - new Vector2(0.5f)) * new Vector2(1, -1) * Pictures.CaptionWords.Size;
                    var at = word.Pose.Position + (drawn * word.Pose.Scale).Rotated(word.Pose.Rotation);
                    var (lowSide, highSide) = (field.Min - at, at - field.Max);
                    var beyond = new Vector4(lowSide, highSide.X, highSide.Y);
                    if (word.Frame == High)
                        highOut = Vector4.Max(highOut, beyond);
                    else
                        scoreOut = Vector4.Max(scoreOut, beyond);
                }
            }
        }

        Assert.True(Vector4.Max(highOut, Vector4.Zero) == Vector4.Zero, $"HIGH leaves the field by {highOut}.");
        Assert.True(scoreOut.X <= 0 && scoreOut.Z <= 0 && scoreOut.W <= 0, $"SCORE leaves the field by {scoreOut}.");
        Assert.InRange(scoreOut.Y, 0, ScoresDipBelow);
    }
}
