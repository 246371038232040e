/*
 * Checks that folders replace files whole, refuse names that lead outside, and that a bounded file
 * drops its oldest lines. Disk tests work in a scratch directory that Dispose removes after each
 * test.
 */
using Zindle.Engine.Storage;

namespace Zindle.Engine.Tests;

public sealed class FolderTests : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("zindle-");

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void A_write_that_fails_leaves_the_old_content()
    {
        var folder = Open(onDisk: true);
        folder.WriteText("save", "older");
        folder.WriteText("save", "old");
        // The second write replaced an existing file and left no helper file behind.
        Assert.Single(Directory.GetFiles(folder.Location));

        // A directory with the name of the intermediate file blocks the write before the real file
        // is touched.
        Directory.CreateDirectory(Path.Combine(folder.Location, "save.writing"));

        Assert.ThrowsAny<IOException>(() => folder.WriteText("save", "new"));
        Assert.Equal("old", folder.ReadText("save"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bounded_file_keeps_the_latest_lines_within_its_limit(bool onDisk)
    {
        var folder = Open(onDisk);
        var file = new BoundedFile(folder, "log", maxBytes: 6);

        for (var line = 11; line <= 17; line++)
            file.AppendLine($"{line}");

        Assert.Equal("15\n16\n", folder.ReadText("log.old"));
        Assert.Equal("17\n", folder.ReadText("log"));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("..\\outside")]
    [InlineData("/outside")]
    public void No_name_leads_out_of_the_folder(string name) =>
        Assert.Throws<ArgumentException>(() => Open(onDisk: true).WriteText(name, "text"));

    /// <summary>
    /// The directory does not exist yet, so the disk folder has to create it.
    /// </summary>
    private IFolder Open(bool onDisk) => onDisk ? new DiskFolder(Path.Combine(scratch.FullName, "not-there-yet")) : new MemoryFolder();
}
