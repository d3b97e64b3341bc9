/*
 * Guards what the storage code accepts from disk and where it may write. Records, journals and XML
 * each get damaged, hostile or oversized input, and the tests check both the result and the files
 * left in a scratch folder. A data folder is opened over that scratch folder for each test that
 * writes, and is disposed before another is opened on it.
 */
using Floodlight.Platform.Storage;
using Floodlight.Tests.Support;
using MemoryPack;

namespace Floodlight.Tests.Platform.Storage;

public sealed partial class FileSafetyTests : IDisposable
{
    const string Name = "Data/settings.binary";

    readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void ARecordComesBackOnlyWholeAndAsItsOwnType()
    {
        // The folder is closed again at once, because a second one cannot be opened on the same
        // root while this one is held.
        using (var folder = DataFolder.Open(scratch.Root)) new RecordStore(folder).Save(Name, new Options(true, 4));

        using var reopened = DataFolder.Open(scratch.Root);
        var records = new RecordStore(reopened);
        Assert.Equal(new(true, 4), records.Load<Options>(Name));
        // Lookalike has the same member types in the same order as Options, so its bytes alone
        // would fit; the file has to tell the types apart.
        Assert.Null(records.Load<Lookalike>(Name));

        var bytes = File.ReadAllBytes(scratch[Name]);
        // Flipping one bit of the last byte keeps the length the same, so only a check of the
        // content can notice the damage.
        bytes[^1] ^= 1;
        File.WriteAllBytes(scratch[Name], bytes);
        Assert.Null(new RecordStore(reopened).Load<Options>(Name));
        // The rejected file is kept under a new name with its bytes unchanged.
        Assert.Equal(bytes, File.ReadAllBytes(scratch[Name + ".bad1"]));
    }

    /// <summary>
    /// The names climb out directly, climb out from below a folder, or are absolute; all three must
    /// be refused before anything is saved.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("Data/../../outside")]
    [InlineData("/etc/outside")]
    public void ANameCannotLeaveTheDataFolder(string name)
    {
        using var folder = DataFolder.Open(scratch.Root);
        Assert.Throws<ArgumentException>(() => new RecordStore(folder).Save(name, new Options(true, 4)));
    }

    /// <summary>
    /// The second text is well formed, but it declares an entity in a DTD, so it is refused for
    /// that alone.
    /// </summary>
    [Theory]
    [InlineData("<?xml version=\"1.0\"?><team/>", true)]
    [InlineData("<!DOCTYPE team [<!ENTITY x \"y\">]><team>&x;</team>", false)]
    [InlineData("<team>", false)]
    [InlineData("", false)]
    public void XmlMustBeWholeAndWithoutADtd(string text, bool isRead) => Assert.Equal(isRead, SafeXml.Root(text) is not null);

    [Fact]
    public void AJournalStaysSmallAndKeepsTheNewestLines()
    {
        using (var folder = DataFolder.Open(scratch.Root))
        {
            var journal = new Journal(folder, "events.jsonl");
            // Each line is over a thousand characters, about a million in all, so a journal that
            // only grew would show in the file sizes below.
            for (var i = 0; i < 1000; i++) journal.Append(new { Number = i, Padding = new string('x', 1000) });
        }

        Assert.All(Directory.GetFiles(scratch.Root), file => Assert.InRange(new FileInfo(file).Length, 0, Journal.MaxBytes));
        // The last line of the current file must be the last one appended, so whatever is dropped
        // to save room comes from the older end.
        Assert.StartsWith("{\"number\":999,", File.ReadLines(scratch["events.jsonl"]).Last());
    }

    [MemoryPackable]
    public sealed partial record Options(bool Radar, float Minutes);

    [MemoryPackable]
    public sealed partial record Lookalike(bool Flag, float Number);
}
