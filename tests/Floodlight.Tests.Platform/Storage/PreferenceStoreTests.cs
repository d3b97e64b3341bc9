/*
 * Tests that player preferences survive restarts, damage, failed writes and a game killed in the
 * middle of saving. Launch stands for one run of the game: it opens the data folder, hands a store
 * to the test and closes the folder again, which saves what was changed. Tests string several
 * launches together and meddle with the store's file, its .tmp draft or its .bak copy in between.
 */
using System.Globalization;
using Floodlight.Platform.Storage;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Platform.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    readonly ScratchFolder scratch = new();

    string StorePath => scratch[PreferenceStore.FileName];

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void ValuesSurviveARestartInAnotherCulture()
    {
        // Quotes, a line break, characters beyond ASCII and a length of over 500 must all come
        // back unchanged.
        var name = "Zoë \"⚽\" 😀\n" + new string('x', 500);
        // German writes a decimal comma, so 0.35 would be saved as 0,35 if the store followed the
        // current culture.
        CultureInfo.CurrentCulture = new("de-DE");
        Launch(store =>
        {
            store.SetInt("coins", -7);
            store.SetFloat("volume", 0.35f);
            // JSON has no way to write NaN; the key must be missing afterwards without harming the
            // rest of the file.
            store.SetFloat("broken", float.NaN);
            store.SetString("name", name);
            // Half a surrogate pair is not valid text. What it reads back as is left open, but it
            // must not stop the other values from being saved.
            store.SetString("half an emoji", "\ud83d");
            store.SetInt("gone", 1);
            store.Delete("gone");
        });

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Launch(store =>
        {
            Expect.All(store.GetInt("coins").Is(-7), store.GetFloat("volume").Is(0.35f), store.GetString("name").Is(name));
            Assert.False(store.Has("gone") || store.Has("broken"));
            // The key exists as a float, so asking for an integer under it gives the fallback.
            Assert.Equal(3, store.GetInt("volume", fallback: 3));
        });
    }

    [Fact]
    public void AChangeReachesTheDiskWhileTheGameRuns() => Launch(store =>
    {
        // The wait takes place inside the launch, with the folder still open, so the file can only
        // come from saving during play and not from closing.
        store.SetInt("coins", 1);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(StorePath), TimeSpan.FromSeconds(60)));
    });

    [Theory]
    [InlineData("")]
    [InlineData("{\"integers\": {\"coins\": 2")]
    [InlineData("\0\u00ff garbage")]
    [InlineData("[1, 2]")]
    [InlineData("{\"integers\": [1, 2], \"floats\": {}}")]
    [InlineData("{\"ads\": {\"rewarded\": {\"outcome\": \"noFill\"}}}")]
    public void AnUnreadableFileIsSetAsideForTheLastGoodCopy(string garbage)
    {
        // Two runs are needed: the second save turns the file holding 1 into the last good copy,
        // which is what the next launch falls back on.
        Launch(store => store.SetInt("coins", 1));
        Launch(store => store.SetInt("coins", 2));
        File.WriteAllText(StorePath, garbage);

        // The unreadable file is passed over for the copy holding 1, and 1 + 10 gives the 11
        // expected by the next launch. Had the store started empty it would be 10.
        Launch(store => store.SetInt("coins", store.GetInt("coins") + 10));

        Launch(store => Assert.Equal(11, store.GetInt("coins")));
        Assert.Equal(garbage, File.ReadAllText(StorePath + ".bad1"));
    }

    [Fact]
    public void AValueThatCannotBeReadTakesItsDefaultAloneAndTheRestLoads()
    {
        // 99999999999 is beyond a 32-bit integer, 1.5 is not whole, "3" is text, and 1e999 is
        // beyond a float. Each sits beside a good value that must still load, and the unknown
        // section is passed over.
        File.WriteAllText(StorePath, """
            {
              "integers": { "Total_Coins": 99999999999, "level": 1.5, "lives": "3", "RewardDay": 3 },
              "floats": { "volume": 1e999, "speed": "fast", "Music": 0.5 },
              "strings": { "modee": 7, "name": null, "Local": "Italy" },
              "extras": 12
            }
            """);

        Launch(store =>
        {
            Expect.All(store.GetInt("RewardDay").Is(3), store.GetFloat("Music").Is(0.5f), store.GetString("Local").Is("Italy"));
            Assert.Equal([], new[] { "Total_Coins", "level", "lives", "volume", "speed", "modee", "name" }.Where(store.Has));
        });
        // Single bad values do not condemn the file, so it is not set aside.
        Assert.False(File.Exists(StorePath + ".bad1"));
    }

    [Fact]
    public void AFileThatBeginsWithAByteOrderMarkIsRead()
    {
        // The encoding made with true puts a byte order mark before the text, which a plain JSON
        // reader would stumble over.
        File.WriteAllText(StorePath, "{\"integers\": {\"Total_Coins\": 700}}", new System.Text.UTF8Encoding(true));

        Launch(store => Assert.Equal(700, store.GetInt("Total_Coins")));
        Assert.False(File.Exists(StorePath + ".bad1"));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndIsTriedAgain()
    {
        Launch(store => store.SetInt("coins", 1));
        var before = File.ReadAllText(StorePath);
        // A folder where the draft should go makes the write fail before the real file is touched.
        var obstacle = Directory.CreateDirectory(StorePath + ".tmp");

        using var folder = DataFolder.Open(scratch.Root);
        var store = new PreferenceStore(folder);
        store.SetInt("coins", 2);
        folder.Writer.Flush();
        Assert.True(folder.IsLosingProgress);
        // The new value lives on in memory while the disk still holds the old file.
        Expect.All(store.GetInt("coins").Is(2), File.ReadAllText(StorePath).Is(before));

        obstacle.Delete();
        // Nothing has changed since the failed write, so this flush succeeds only if the failed
        // change was kept for another try.
        folder.Writer.Flush();
        // A new store on the same folder starts from the file, so the 2 read here is the one on
        // disk.
        Assert.Equal(2, new PreferenceStore(folder).GetInt("coins"));
    }

    /// <summary>
    /// What a write of the third values leaves on disk when the game is killed at each point of it: the draft, the rename of
    /// the old file to the last good copy, the rename of the draft.
    /// </summary>
    [Theory]
    [InlineData("while writing the draft", true, 0.5f)]
    [InlineData("before the draft's rename", true, 1)]
    [InlineData("between the two renames", false, 1)]
    public void AWriteCutOffHalfwayOpensWithTheOldValuesOrTheNewAndWritesOn(string when, bool keepsTheFile, float drafted)
    {
        // Three launches give the exact bytes of the file after each save, from which the state at
        // any moment of the third write can be laid out by hand.
        var saved = new[] { (1, "first"), (2, "second"), (3, "third") }.Select(values =>
        {
            Launch(store =>
            {
                store.SetInt("coins", values.Item1);
                store.SetString("name", values.Item2);
            });
            return File.ReadAllBytes(StorePath);
        }).ToList();

        // At 0.5 the draft holds only the first half of its bytes, and at 1 it is whole.
        File.WriteAllBytes(StorePath + ".tmp", saved[2][..(int)(saved[2].Length * drafted)]);
        // Before the first rename the copy still holds the first values and the file the second.
        // Between the renames the second values have moved to the copy and the file itself is
        // gone.
        File.WriteAllBytes(StorePath + ".bak", saved[keepsTheFile ? 0 : 1]);
        if (keepsTheFile) File.WriteAllBytes(StorePath, saved[1]);
        else File.Delete(StorePath);

        var opened = (0, "");
        Launch(store =>
        {
            opened = (store.GetInt("coins"), store.GetString("name"));
            store.SetInt("coins", opened.Item1 + 10);
        });

        // Either set will do, but both values must come from the same one, and the first values
        // would mean that a finished save was lost.
        Assert.True(opened is (2, "second") or (3, "third"), $"Killed {when}, it opened with {opened}.");
        // The launch above also wrote, so this one shows that leftovers of the broken write do not
        // hinder the next.
        Launch(store => Expect.All(store.GetInt("coins").Is(opened.Item1 + 10), store.GetString("name").Is(opened.Item2)));
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstHasLeft()
    {
        // Launch holds the folder while the second opening is tried; once it has returned, opening
        // works again.
        Launch(_ => Assert.Throws<DataFolderInUseException>(() => DataFolder.Open(scratch.Root)));
        DataFolder.Open(scratch.Root).Dispose();
    }

    [Fact]
    public void RulesDropOnlyTheValuesThatBreakThem() => Launch(store =>
    {
        store.SetInt("avatar", 8);
        store.SetInt("flag", 7);
        store.SetString("mode", "chess");
        store.SetString("level", "3");

        store.Enforce([
            PreferenceRule.Index("avatar", 8), PreferenceRule.Index("flag", 8), PreferenceRule.OneOf("mode", "quick"),
            PreferenceRule.Between("level", 1, 20),
        ]);

        // An index must lie below its count, so 8 of 8 goes and 7 of 8 stays. "chess" is not among
        // the allowed modes, and level holds the text "3", which is no integer even though 3 is
        // within range.
        Assert.Equal(["flag"], new[] { "avatar", "flag", "mode", "level" }.Where(store.Has));
    });

    void Launch(Action<PreferenceStore> play)
    {
        // The folder closes only after play has returned, so a launch that follows finds the
        // changes on disk and the folder free.
        using var folder = DataFolder.Open(scratch.Root);
        play(new(folder));
    }
}
