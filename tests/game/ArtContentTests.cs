using SkiaSharp;

namespace Vexmoor.Tests.Game;

public sealed class ArtContentTests
{
    private static readonly ArtLibrary Art = ArtLibrary.For(Path.Combine(ContentFolder.Path, "art"));

    public static TheoryData<string> ShotGroups => [.. Discovery.All<IShots>().Select(group => group.GetType().Name)];

    [Fact]
    public void EveryPictureResolvesAndDrawsSomething()
    {
        Assert.Empty(Art.BrokenReferences());
        Assert.Empty(Art.Paths.Where(IsBlank).ToList());
    }

    [Theory]
    [MemberData(nameof(ShotGroups))]
    public void EveryScreenIsReachedAndFindsItsPicturesAndSounds(string group)
    {
        using var camera = new Camera(directory: null);
        Discovery.All<IShots>().Single(shots => shots.GetType().Name == group).Take(camera);

        Assert.Empty(camera.MissingResources);
    }

    private static bool IsBlank(string path)
    {
        using var bitmap = new SKBitmap(16, 16);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Art.Get(path).Paint(canvas, new Vector2(16));
        return bitmap.Pixels.All(pixel => pixel.Alpha == 0);
    }
}
