/*
 * Pins down what Typesetter.Set makes of a text: the order of its runs, its glyphs, its line
 * breaks, its final size and its alignment. Most tests go through the Set helper, which fixes the
 * size at 20 and leaves the alignment at its default; those that vary the alignment call
 * Typesetter directly. The wrapping tests sweep many widths, because a bad break may show at only
 * a few of them.
 */
using OrchardWorks.Text;

namespace OrchardWorks.Tests;

public class TypesetterTests
{
    /// <summary>
    /// Wide enough to keep the short samples on one line, which the calls to Single rely on.
    /// </summary>
    private static readonly Vector2 Ample = new(2000, 200);

    [Theory]
    [InlineData("النتيجة: 120", "120", "النتيجة")]
    [InlineData("رقم جديد!", "!", "جديد", "رقم")]
    [InlineData("لعبة Orchard Works؟", "؟", "Orchard", "Works", "لعبة")]
    public void Arabic_runs_leftwards_round_its_numbers_and_latin_words(string text, params string[] leftToRight)
    {
        var runs = Set(text, "ar", Ample).Lines.Single().Runs;
        // The parts are listed as the eye meets them from the left, so their X positions must
        // already be in ascending order. A part that no run contains makes First throw.
        var places = leftToRight.Select(part => runs.First(run => run.Text.Contains(part)).Positions[0].X).ToList();
        Assert.Equal(places.Order(), places);
    }

    [Fact]
    public void Arabic_letters_are_joined_and_latin_ones_among_them_keep_their_widths()
    {
        // One letter three times takes its initial, middle and final forms, so three different
        // glyphs show that they were joined.
        Assert.Equal(3, Set("ععع", "ar", Ample).Lines[0].Runs[0].Glyphs.Distinct().Count());
        Assert.Equal(Set("little", "en", Ample).Size.X, Set("little", "ar", Ample).Size.X, 0.01f);
    }

    /// <summary>
    /// Both calls pass the same character, so only the language can make the glyphs differ.
    /// </summary>
    [Fact]
    public void Chinese_and_japanese_each_get_their_own_glyph_forms() =>
        Assert.NotEqual(Set("直", "zh", Ample).Lines[0].Runs[0].Glyphs, Set("直", "ja", Ample).Lines[0].Runs[0].Glyphs);

    [Theory]
    [InlineData("ja", "「シュート」がいっぱいになると、ゲームオーバーです。もう一度チャレンジしましょう！")]
    [InlineData("zh", "转动齿轮，连起水果（同种或同色）。你能打破纪录吗？来试试吧！")]
    public void No_line_starts_with_a_closing_mark_or_ends_with_an_opening_one(string language, string text)
    {
        for (int width = 100; width < 400; width += 10)
        {
            var set = Set(text, language, new(width, 1000));
            // The room is 1000 high, so the text must wrap at full size and cannot avoid a bad
            // break by shrinking.
            Assert.Equal(20, set.FontSize);
            Assert.Equal(text, string.Concat(set.Lines.Select(line => line.Text)));
            Assert.All(set.Lines, line => Assert.DoesNotMatch("^[、。，！？」）ーっょュャ]|[「（]$", line.Text));
        }
    }

    [Theory]
    [InlineData("ja", "https://example.org/orchard 歯車を回してフルーツをそろえよう。私のスコアを超えられるかな？",
        "フルーツ", "歯車", "そろえよう", "スコア", "超えられる")]
    [InlineData("ja", "ハイスコア、設定、ランキングは、このパソコン内のファイルに保存されます。",
        "保存されます", "ハイスコア", "ランキング", "パソコン", "ファイル")]
    [InlineData("ja", "どちらを選んでも、回答はこのパソコンに保存されるだけです。", "保存される", "パソコン", "回答")]
    [InlineData("zh", "两局之间显示的提示卡片是游戏自带的内容，没有个性化推荐，也不会追踪你。",
        "追踪", "提示", "卡片", "推荐")]
    public void A_chinese_or_japanese_word_stays_whole_when_its_line_wraps(
        string language, string text, params string[] words)
    {
        foreach (bool centred in (bool[])[false, true])
        {
            for (int width = 240; width <= 760; width += 4)
            {
                var align = centred ? TextAlign.Centre : TextAlign.Start;
                var set = Typesetter.Set(new(text, language, 20, new(width, 1000), Align: align));
                string wrapped = string.Join('|', set.Lines.Select(line => line.Text));
                // Spaces are removed from both sides because one may vanish where a line wraps.
                Assert.Equal(text.Replace(" ", ""), wrapped.Replace("|", "").Replace(" ", ""));
                // The bar between lines breaks up a cut word: "保存|される" no longer contains "保存される".
                Assert.True(words.All(wrapped.Contains), $"At {width} px a word is cut: {wrapped}");
            }
        }
    }

    [Theory]
    [InlineData("Datenschutzerklärung!", 120, 200)]
    [InlineData("Line up three or more fruits of one kind or one colour.", 150, 40)]
    public void A_text_too_long_shrinks_into_its_room_with_its_words_whole(string text, float width, float height)
    {
        var set = Set(text, "en", new(width, height));
        // The size asked for is 20, so at most 19 proves that the text did shrink.
        Assert.InRange(set.FontSize, 8, 19);
        Assert.True(set.Size.X <= width && set.Size.Y <= height);
        // Joining the lines with spaces restores the text only if each break fell on a space.
        Assert.Equal(text, string.Join(' ', set.Lines.Select(line => line.Text)));
    }

    [Fact]
    public void Centred_lines_are_balanced() => Assert.Equal(
        ["one two three", "four five six"],
        Set("one two three four five six", "en", new(220, 200)).Lines.Select(line => line.Text));

    [Theory]
    [InlineData("en", TextAlign.Start, 0)]
    [InlineData("en", TextAlign.End, 1)]
    [InlineData("ar", TextAlign.Start, 1)]
    [InlineData("ar", TextAlign.Centre, 0.5f)]
    public void A_line_starts_where_its_readers_do(string language, TextAlign align, float slackOnLeft)
    {
        var line = Typesetter.Set(new("120", language, 20, Ample, Align: align)).Lines.Single();
        Assert.Equal(slackOnLeft * (Ample.X - line.Width), line.Origin.X + line.Runs[0].Positions[0].X, 0.5f);
    }

    private static SetText Set(string text, string language, Vector2 room) =>
        Typesetter.Set(new(text, language, 20, room));
}
