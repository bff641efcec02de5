/*
 * Checks the asset generator against a hand-written plan of file names, picture sizes and sound
 * lengths. The main test renders into a fresh temp folder, compares the set of files found there
 * with the plan, then decodes each picture and reads each sound's header to compare the
 * measurements. Two further tests cover repeatability, where two renders of one asset must match
 * byte for byte, and failure, where an unusable target folder must give a false result and a
 * logged error. The plan is kept apart from the generator's own catalogue, so adding, removing or
 * resizing an asset means editing both.
 */
using System.Buffers.Binary;
using ChatPhone.AssetGen.Tests.Formats;

namespace ChatPhone.AssetGen.Tests;

public class AssetGenerationTests
{
    // The content plan: every file, with its pixel size or its length in seconds.
    private static readonly Dictionary<string, (int Width, int Height)> PlannedPictures = new()
    {
        ["pictures/contacts/operator.png"] = (256, 256),
        ["pictures/contacts/rachel.png"] = (256, 256),
        ["pictures/contacts/jack.png"] = (256, 256),
        ["pictures/contacts/mia.png"] = (256, 256),
        ["pictures/contacts/alice.png"] = (256, 256),
        ["pictures/contacts/ashley.png"] = (256, 256),
        ["pictures/gallery/route0_0.png"] = (720, 1280),
        ["pictures/gallery/route0_1.png"] = (1280, 720),
        ["pictures/gallery/route0_2.png"] = (1280, 720),
        ["pictures/gallery/route0_3.png"] = (720, 1280),
        ["pictures/gallery/route0_4.png"] = (1280, 720),
        ["pictures/gallery/route1_0.png"] = (720, 1280),
        ["pictures/gallery/route1_1.png"] = (1280, 720),
        ["pictures/gallery/route1_2.png"] = (720, 1280),
        ["pictures/gallery/route1_3.png"] = (720, 1280),
        ["pictures/gallery/route1_4.png"] = (1280, 720),
        ["pictures/gallery/route1_5.png"] = (1280, 720),
        ["pictures/gallery/route1A_0.png"] = (960, 540),
        ["pictures/gallery/route1A_1.png"] = (540, 960),
        ["pictures/gallery/route1A_2.png"] = (960, 540),
        ["pictures/gallery/route1A_3.png"] = (540, 960),
        ["pictures/gallery/route1B_0.png"] = (960, 540),
        ["pictures/gallery/route1B_1.png"] = (540, 960),
        ["pictures/gallery/route1B_2.png"] = (960, 540),
        ["pictures/gallery/route1B_3.png"] = (540, 960),
        ["pictures/gallery/route1C_0.png"] = (960, 540),
        ["pictures/gallery/route1C_1.png"] = (540, 960),
        ["pictures/gallery/route1C_2.png"] = (540, 960),
        ["pictures/gallery/route1C_3.png"] = (960, 540),
        ["pictures/gallery/route1D_0.png"] = (960, 540),
        ["pictures/gallery/route1D_1.png"] = (540, 960),
        ["pictures/gallery/route1D_2.png"] = (960, 540),
        ["pictures/gallery/route1D_3.png"] = (540, 960),
        ["pictures/heroines/rachel_0.png"] = (480, 600),
        ["pictures/heroines/rachel_1.png"] = (480, 600),
        ["pictures/heroines/rachel_2.png"] = (480, 600),
        ["pictures/contacts/wen.png"] = (256, 256),
        ["pictures/contacts/daniel.png"] = (256, 256),
        ["pictures/contacts/brooke.png"] = (256, 256),
        ["pictures/contacts/drew.png"] = (256, 256),
        ["pictures/gallery/alicePrologue1_0.png"] = (960, 540),
        ["pictures/gallery/alicePrologue1_1.png"] = (540, 960),
        ["pictures/gallery/alicePrologue1_2.png"] = (960, 540),
        ["pictures/gallery/alicePrologue1_3.png"] = (540, 960),
        ["pictures/gallery/aliceChapter1_0.png"] = (960, 540),
        ["pictures/gallery/aliceChapter1_1.png"] = (960, 540),
        ["pictures/gallery/aliceChapter1_2.png"] = (540, 960),
        ["pictures/gallery/aliceChapter1_3.png"] = (540, 960),
        ["pictures/gallery/aliceChapter2_0.png"] = (540, 960),
        ["pictures/gallery/aliceChapter2_1.png"] = (960, 540),
        ["pictures/gallery/aliceChapter2_2.png"] = (960, 540),
        ["pictures/gallery/aliceChapter2_3.png"] = (540, 960),
        ["pictures/gallery/aliceChapter2_4.png"] = (960, 540),
        ["pictures/gallery/routeashley0_0.png"] = (540, 960),
        ["pictures/gallery/routeashley0_1.png"] = (960, 540),
        ["pictures/gallery/routeashley0_2.png"] = (960, 540),
        ["pictures/gallery/routeashley0_3.png"] = (960, 540),
        ["pictures/gallery/routeashley0_4.png"] = (960, 540),
        ["pictures/gallery/routeashley0_5.png"] = (540, 960),
        ["pictures/gallery/routeashley0_6.png"] = (540, 960),
        ["pictures/gallery/routeashley0_7.png"] = (960, 540),
        ["pictures/gallery/routeashley0_8.png"] = (960, 540),
        ["pictures/gallery/badend_0.png"] = (540, 960),
        ["pictures/gallery/badend_1.png"] = (540, 960),
        ["pictures/heroines/alice_0.png"] = (480, 600),
        ["pictures/heroines/alice_1.png"] = (480, 600),
        ["pictures/heroines/alice_2.png"] = (480, 600),
        ["pictures/heroines/ashley_0.png"] = (480, 600),
        ["pictures/heroines/ashley_1.png"] = (480, 600),
        ["pictures/heroines/ashley_2.png"] = (480, 600),
        ["pictures/contacts/ryan.png"] = (256, 256),
        ["pictures/contacts/lisa.png"] = (256, 256),
        ["pictures/contacts/alex.png"] = (256, 256),
        ["pictures/gallery/route2_0.png"] = (540, 960),
        ["pictures/gallery/route2_1.png"] = (960, 540),
        ["pictures/gallery/route2_2.png"] = (960, 540),
        ["pictures/gallery/route2_3.png"] = (540, 960),
        ["pictures/gallery/route2A_0.png"] = (960, 540),
        ["pictures/gallery/route2A_1.png"] = (540, 960),
        ["pictures/gallery/route2A_2.png"] = (540, 960),
        ["pictures/gallery/route2A_3.png"] = (960, 540),
        ["pictures/gallery/route2B_0.png"] = (540, 960),
        ["pictures/gallery/route2B_1.png"] = (960, 540),
        ["pictures/gallery/route2B_2.png"] = (540, 960),
        ["pictures/gallery/route2B_3.png"] = (960, 540),
        ["pictures/gallery/route2D_0.png"] = (540, 960),
        ["pictures/gallery/route2D_1.png"] = (960, 540),
        ["pictures/gallery/route2D_2.png"] = (960, 540),
        ["pictures/gallery/route2D_3.png"] = (540, 960),
        ["pictures/gallery/badend_rachel.png"] = (540, 960),
        ["pictures/gallery/badend_lisa1.png"] = (960, 540),
        ["pictures/gallery/badend_lisa2.png"] = (960, 540),
        ["pictures/heroines/lisa_0.png"] = (480, 600),
        ["pictures/heroines/lisa_1.png"] = (480, 600),
        ["pictures/heroines/lisa_2.png"] = (480, 600),
        ["pictures/contacts/lizette.png"] = (256, 256),
        ["pictures/contacts/alyssa.png"] = (256, 256),
        ["pictures/contacts/cuckerson.png"] = (256, 256),
        ["pictures/contacts/halloperator.png"] = (256, 256),
        ["pictures/contacts/raquela.png"] = (256, 256),
        ["pictures/contacts/chaela.png"] = (256, 256),
        ["pictures/contacts/rachaela.png"] = (256, 256),
        ["pictures/contacts/mea.png"] = (256, 256),
        ["pictures/gallery/halloween0_0.png"] = (540, 960),
        ["pictures/gallery/halloween0_1.png"] = (960, 540),
        ["pictures/gallery/halloween0_2.png"] = (540, 960),
        ["pictures/gallery/halloween0_3.png"] = (960, 540),
        ["pictures/gallery/halloween0_4.png"] = (540, 960),
        ["pictures/gallery/halloween0_5.png"] = (960, 540),
        ["pictures/gallery/halloween0_6.png"] = (960, 540),
        ["pictures/gallery/halloween0_7.png"] = (540, 960),
        ["pictures/gallery/halloween0_8.png"] = (960, 540),
        ["pictures/gallery/badend_halloween.png"] = (960, 540),
        ["pictures/heroines/halloween_0.png"] = (480, 600),
        ["pictures/heroines/halloween_1.png"] = (480, 600),
        ["pictures/heroines/halloween_2.png"] = (480, 600),
        ["pictures/icons/messenger.png"] = (192, 192),
        ["pictures/icons/gallery.png"] = (192, 192),
        ["pictures/icons/heroines.png"] = (192, 192),
        ["pictures/icons/progress.png"] = (192, 192),
        ["pictures/icons/endings.png"] = (192, 192),
        ["pictures/icons/settings.png"] = (192, 192),
        ["pictures/icons/camera.png"] = (192, 192),
        ["pictures/icons/lock.png"] = (192, 192),
    };

    /// <summary>
    /// Lengths are in seconds and are compared after rounding to two decimals. Index initializers
    /// assign instead of adding, so a path entered twice here or in the picture plan would silently
    /// keep only its last value and raise no error.
    /// </summary>
    private static readonly Dictionary<string, float> PlannedSounds = new()
    {
        ["sounds/msg.wav"] = 0.15f,
        ["sounds/popup.wav"] = 0.12f,
        ["sounds/alert.wav"] = 0.4f,
        ["sounds/shutter.wav"] = 0.2f,
        ["sounds/clockTicking.wav"] = 1.0f,
        ["sounds/sudden.wav"] = 0.8f,
    };

    /// <summary>
    /// The steps build on each other: the file sets must match before sizes are read, so a missing
    /// file shows up as a difference between lists and not as a read failure halfway through the
    /// loop.
    /// </summary>
    [Fact]
    public void Generator_writes_every_planned_file_at_its_planned_size()
    {
        // A random name keeps parallel or repeated runs out of each other's folder, and leftovers
        // from another run cannot count as written files.
        var root = Path.Combine(Path.GetTempPath(), "assetgen-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Write reports failure through its result and the log, so without this check a
            // partial write would only surface later as a confusing mismatch.
            Assert.True(AssetGenerator.Write(root, AssetGenerator.Render()));

            // Paths are made relative and given forward slashes so that they compare equal to the
            // plan's keys on Windows too.
            var written = Directory.GetFiles(root, "*", SearchOption.AllDirectories)
                .Select(f => Path.GetRelativePath(root, f).Replace('\\', '/')).Order().ToArray();
            // Both sides are sorted with the same default comparer, because the order in which a
            // directory lists its files is not fixed. The comparison is exact in both directions:
            // an unplanned extra file fails just as a missing one does.
            Assert.Equal(PlannedPictures.Keys.Concat(PlannedSounds.Keys).Order(), written);

            foreach (var (path, size) in PlannedPictures)
            {
                // Decoding the whole file, and not just trusting its name, also proves that the
                // picture is one the test reader can parse.
                var image = PngReader.Decode(File.ReadAllBytes(Path.Combine(root, path)));
                // Width and height are compared as an ordered pair, so a portrait picture of 720
                // by 1280 written as 1280 by 720 fails even though its pixel count is right.
                Assert.Equal(size, (image.Width, image.Height));
            }

            foreach (var (path, seconds) in PlannedSounds)
            {
                var bytes = File.ReadAllBytes(Path.Combine(root, path));
                // In a WAV file with the plain 44-byte header, offset 40 holds the size of the
                // sample data in bytes, little-endian. Halving it gives the sample count for
                // 16-bit mono: 0.15 seconds at 44100 Hz is 6615 samples, stored as 13230 bytes. An
                // extra header chunk before the data, stereo sound or another sample width would
                // break this sum.
                var samples = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)) / 2;
                // Both values are rounded to two decimals, which leaves room for a length that is
                // a few samples off: 6600 samples come to 0.1497 seconds and still pass as 0.15. A
                // changed sample rate fails here, since 44100 is fixed in the division.
                Assert.Equal(seconds, samples / 44100f, 2);
            }

            // The limit applies to the pictures' total size on disk and not to single files, so
            // one large picture may be offset by small ones. Sounds are left out of the sum.
            var pictureBytes = PlannedPictures.Keys.Sum(p => new FileInfo(Path.Combine(root, p)).Length);
            Assert.True(pictureBytes < 16_000_000, $"pictures take {pictureBytes} bytes");
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// One contact picture, one gallery picture and one sound stand in for the catalogue, which
    /// keeps the test quick. Output that depended on the clock, an unseeded random source or state
    /// carried over from an earlier render would differ between the two passes.
    /// </summary>
    [Theory]
    [InlineData("pictures/contacts/operator.png")]
    [InlineData("pictures/gallery/route1_4.png")]
    [InlineData("sounds/shutter.wav")]
    public void Rendering_twice_gives_the_same_bytes(string path)
    {
        // Single also fails the test when the path is missing from the catalogue or listed twice,
        // so renaming one of these assets means changing the inline data above.
        var first = AssetCatalog.All().Single(a => a.RelativePath == path).Render();
        var second = AssetCatalog.All().Single(a => a.RelativePath == path).Render();

        Assert.Equal(first, second);
    }

    /// <summary>
    /// A failed write must come back as false with one log entry; an exception escaping from Write
    /// would fail this test.
    /// </summary>
    [Fact]
    public void Unwritable_content_folder_is_logged_and_reported()
    {
        using var log = ChatPhone.Platform.Logging.LogCapture.Start();
        // A plain file sits where the content folder should be, so no subfolder can be created
        // beneath it. Unlike removing write permission, this also fails for a privileged user.
        var blocker = Path.Combine(Path.GetTempPath(), "assetgen-file-" + Guid.NewGuid().ToString("N"));
        File.WriteAllText(blocker, "not a folder");
        try
        {
            // The three bytes need not be a valid sound, because Write is given finished content
            // and the failure comes from the path.
            var ok = AssetGenerator.Write(blocker, [("sounds/x.wav", [1, 2, 3])]);

            Assert.False(ok);
            Assert.Single(log.Errors);
            Assert.StartsWith("Cannot write asset sounds/x.wav", log.Errors[0]);
        }
        finally
        {
            File.Delete(blocker);
        }
    }
}
