/*
 * Checks the baked atlases and sounds against what the game can ask for. The picture test walks
 * the atlas index of each density. The sound tests start a headless game and compare the effects
 * it plays, or the voices its host holds, with the baked clips.
 */
namespace OrchardWorks.Tests;

public class BakedAssetTests
{
    [Fact]
    public void Every_picture_is_painted_at_every_density()
    {
        foreach (int density in AtlasIndex.Densities)
        {
            string folder = AtlasIndex.Folder(DesktopHost.Assets, density);
            var index = AtlasIndex.Read(folder);
            Assert.All(index.Pages, page => Assert.True(File.Exists(Path.Combine(folder, page))));
            // The trim is a fraction of the whole picture, so a diagonal under 0.1 means that next
            // to nothing was painted.
            var blank =
                from sheet in Pictures.All
                from frame in Enumerable.Range(0, sheet.Frames)
                where index.Find(sheet, frame).Trim.Size.Length() < 0.1f
                select $"{sheet.Name}[{frame}]";
            // The one picture of nothing: a timer bar that has run out.
            Assert.Equal(["timer-half[31]"], blank);
            var missing = Assert.Throws<MissingResourceException>(() => index.Find(new("pear", 1), 0));
            Assert.Contains("pear", missing.Message);
        }
    }

    [Fact]
    public void Every_sound_effect_has_one_baked_sound_and_every_baked_sound_is_an_effect_or_the_tune()
    {
        using var game = HeadlessGame.OnIntro();
        game.ClearRecord();
        var effects = Enum.GetValues<SOUND_FX_ONESHOT>();
        foreach (var effect in effects)
            game.App.PlayOneShotSound(effect);
        string[] heard = [.. game.Sounds.Select(played => played.Clip)];
        // Two effects that shared a clip would leave fewer distinct names than effects.
        Assert.Equal(effects.Length, heard.Distinct().Count());

        string folder = Path.GetDirectoryName(SoundClip.PathOf(DesktopHost.Assets, "IntroTune"))!;
        var baked = Directory.GetFiles(folder, "*.wav").Select(Path.GetFileNameWithoutExtension);
        Assert.Equal([.. heard.Append("IntroTune").Order()], baked.Order());
    }

    [Fact]
    public void Every_sound_is_its_own_stays_below_minus_3_dB_and_starts_and_ends_in_silence()
    {
        using var game = HeadlessGame.OnIntro();
        var clips = game.Host.Voices.Keys.ToDictionary(name => name, name => SoundClip.Read(DesktopHost.Assets, name));
        // The sum of squares serves as a fingerprint, so a copy under another name lowers the
        // count. It needs a long, as two squares of -32768 already overflow an int.
        Assert.Equal(36, clips.Values.DistinctBy(clip => clip.Samples.Sum(sample => (long)sample * sample)).Count());
        // Minus 3 dB is a factor of 10^(-3/20), about 0.708; the lower bound catches a clip that
        // is almost silent.
        Assert.All(clips, clip => Assert.InRange(PeakOf(clip.Value), 500, 0.708 * short.MaxValue));

        // Removing the tune here exempts it from the silent ends asked of the rest.
        Assert.True(clips.Remove("IntroTune", out var tune) && tune.Length >= 30 * SoundClip.SampleRate);
        Assert.All(clips, clip => Assert.Equal((0, 0), (clip.Value.Samples[0], clip.Value.Samples[^1])));

        // The cast comes first because Math.Abs throws for a short of -32768.
        static int PeakOf(SoundClip clip) => clip.Samples.Max(sample => Math.Abs((int)sample));
    }
}
