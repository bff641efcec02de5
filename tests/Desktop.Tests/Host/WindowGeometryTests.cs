/*
 * Checks when a remembered window position and size may be used again. Positions are tested
 * against a fixed two-screen layout, and stored values go through an in-memory preference store,
 * so no real display or file is involved.
 */
using ChatPhone.Desktop.Host;
using ChatPhone.Platform.Storage;

namespace ChatPhone.Desktop.Tests.Host;

public class WindowGeometryTests
{
    /// <summary>
    /// Each entry is left, top, width and height; the second screen begins at 1920, where the first
    /// ends, and reaches to 3200.
    /// </summary>
    private static readonly (int, int, int, int)[] TwoScreens = [(0, 0, 1920, 1080), (1920, 0, 1280, 1024)];

    /// <summary>
    /// The window is 540 wide, so at -480 a strip of 60 pixels still shows, while at -540 nothing
    /// does. At 1050 only 30 of the screen's 1080 rows remain below the top edge, which is too few.
    /// </summary>
    [Theory]
    [InlineData(100, 50, true)]
    [InlineData(2000, 100, true)]
    [InlineData(-480, 10, true)]
    [InlineData(-540, 10, false)]
    [InlineData(100, -5, false)]
    [InlineData(100, 1050, false)]
    [InlineData(3300, 10, false)]
    [InlineData(5000, 5000, false)]
    public void AStoredPlaceIsTakenOnlyWhenTheWindowsTopIsOnAScreen(int x, int y, bool taken)
    {
        Assert.Equal(taken, new WindowGeometry(x, y, 540, 960).TopIsOn(TwoScreens));
    }

    [Fact]
    public void TheGeometryIsStoredAndReadBack()
    {
        var prefs = PrefsStore.InMemory();
        Assert.Null(WindowGeometry.Read(prefs));

        new WindowGeometry(30, 40, 700, 800).Write(prefs);

        Assert.Equal(new WindowGeometry(30, 40, 700, 800), WindowGeometry.Read(prefs));
    }

    [Theory]
    [InlineData(100, 800)]
    [InlineData(700, 0)]
    [InlineData(700, -3)]
    [InlineData(20000, 800)]
    public void AnUnusableStoredSizeIsNotUsed(int width, int height)
    {
        var prefs = PrefsStore.InMemory();
        prefs.SetInt(WindowGeometry.WidthKey, width);
        prefs.SetInt(WindowGeometry.HeightKey, height);

        Assert.Null(WindowGeometry.Read(prefs));
        new WindowGeometry(0, 0, width, height).Write(prefs);
        Assert.Equal(width, prefs.GetInt(WindowGeometry.WidthKey));
    }
}
