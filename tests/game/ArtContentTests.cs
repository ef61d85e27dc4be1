/*
 * Checks that the game's pictures and sounds can be found, from three sides. The art library is
 * searched for broken references and blank drawings, the game's tables are walked for the pictures
 * they name, and the IShots groups are played through a Camera. The last two rely on the runtime
 * noting failed lookups in MissingResources.
 */
using SkiaSharp;

namespace Vexmoor.Tests.Game;

public sealed class ArtContentTests
{
    private static readonly ArtLibrary Art = ArtLibrary.For(Path.Combine(ContentFolder.Path, "art"));

    /// <summary>
    /// Type names rather than instances are passed, and the test finds its group again by Single,
    /// so two groups must not share a name.
    /// </summary>
    public static TheoryData<string> ShotGroups => [.. Discovery.All<IShots>().Select(group => group.GetType().Name)];

    [Fact]
    public void EveryPictureResolvesAndDrawsSomething()
    {
        Assert.Empty(Art.BrokenReferences());
        Assert.Empty(Art.Paths.Where(IsBlank).ToList());
    }

    [Fact]
    public void EveryPictureThatATableCanAskForExists()
    {
        using var rig = new ModelRig();
        CaveTable cave = CaveTable.Current;
        IEnumerable<int> creatures = [.. cave.Monsters, .. cave.Lords, .. cave.Ores, cave.Chest.Monster];
        // Tiers count from 0: a medal with ID 3 and two tiers asks for Icon_CJ_03_00 and
        // Icon_CJ_03_01.
        string[] paths =
        [
            .. Enum.GetNames<JiNeng>().Select(skill => $"JiNengSprites/{skill}"),
            .. Enum.GetValues<MoShiKuDiaoLuo>().Select(DropIcons.PathOf),
            .. creatures.Select(id => $"CaveSprites/Creature_{id:00}"),
            .. cave.Goods.Select(good => good.Icon),
            .. cave.CreatureStatuses.Concat(cave.PartyStatuses).Select(status => status.Icon),
            .. cave.Tiles.Values,
            .. Tables.Load<SuoYouChengJiu>("ChengJiu/ChengJiuJson").ChengJius.SelectMany(
                medal => medal.ChengJiuMuBiao.Index(),
                (medal, tier) => $"ChengJiu/Sprites/Icon_CJ_{medal.ChengJiuID:00}_{tier.Index:00}"),
        ];
        // The list is filled for its lookups alone; its contents are not compared.
        List<Sprite> pictures =
        [
            .. paths.Select(Resources.Sprite),
            .. Enum.GetValues<ShuXing>().Select(Icons.Element),
            .. BossPool.Instens.suoYouBoss.SelectMany(boss => new[] { boss.ShengWuSprite, boss.ShengWuTouXiang }),
        ];
        foreach (ChongWuClass pet in Roster.suoYouChongWu)
        {
            // The pet's own jinHua is the loop variable, so both pictures are read again at each
            // of its values.
            for (pet.jinHua = 0; pet.jinHua < pet.chongWuname.Length; pet.jinHua++)
                pictures.AddRange(pet.JingLingTu, pet.TouXiang);
        }

        Assert.Empty(rig.Runtime.MissingResources);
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
