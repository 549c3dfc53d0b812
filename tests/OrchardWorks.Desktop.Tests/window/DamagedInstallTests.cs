/*
 * Runs the real game from a private copy of the build in which one asset has been damaged, and
 * expects exit code 1 and a single line of output. Damage replaces each copy of the asset before
 * the process starts, and the lines are read only once it has ended.
 */
using System.Text;
using OrchardWorks.Playtest;

namespace OrchardWorks.Tests;

/// <summary>The real game in an install of its own, with one kind of asset damaged at every density.</summary>
public class DamagedInstallTests
{
    [Theory]
    [InlineData("atlas.index", "cut in half", "readable atlas index")]
    [InlineData("shared-0.page", "cut in half", "readable atlas page")]
    [InlineData("SoundFX_WindPressed.wav", "empty", "readable sound")]
    [InlineData("Cancel.wav", "a link to /dev/zero", "readable sound")]
    [InlineData("lang.xml", "a FIFO", "readable text resource")]
    [InlineData("lang.xml", "cut in half", "readable text resource")]
    [InlineData("lang.xml", "not XML", "readable text resource")]
    [InlineData("lang.xml", "with a key twice in every language", "readable text resource")]
    public void A_damaged_asset_is_told_in_one_line(string asset, string damage, string told)
    {
        using var install = new BuildCopy();
        // Searches the subfolders too, so that no intact copy is left to load instead.
        foreach (string copy in Directory.GetFiles(install.Path, asset, SearchOption.AllDirectories))
            Damage(copy, damage);

        using var display = new VirtualDisplay();
        string[] command = ["dotnet", install["orchard-works.dll"]];
        using var process = new WindowProcess(command, display.Name);
        Assert.Equal(1, process.AwaitExit());
        // Cuts the line before the quoted name, so only the wording ahead of it is compared.
        Assert.Equal($"orchard-works: There is no {told} named", Assert.Single(process.Lines).Split(" \"")[0]);
    }

    private static void Damage(string file, string damage)
    {
        byte[] bytes = File.ReadAllBytes(file);
        // The old file has to go first, since a link cannot be created where a file exists; its
        // bytes were read above.
        File.Delete(file);
        switch (damage)
        {
            case "cut in half":
                File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
                break;
            case "not XML":
                File.WriteAllText(file, "Quit the game?\nYes\nNo\n");
                break;
            case "with a key twice in every language":
                string text = Encoding.UTF8.GetString(bytes);
                // Renaming one key to another that the table also uses leaves the latter there
                // twice.
                File.WriteAllText(file, text.Replace("name=\"yesnono\"", "name=\"yesnoyes\""));
                break;
            case "empty":
                File.WriteAllBytes(file, []);
                break;
            case "a link to /dev/zero":
                // Reading /dev/zero never reaches an end, so a loader that reads to the end of the
                // file would not finish.
                File.CreateSymbolicLink(file, "/dev/zero");
                break;
            default:
                // "a FIFO" arrives here, as would any misspelt damage.
                WindowTests.MakePipe(file);
                break;
        }
    }
}
