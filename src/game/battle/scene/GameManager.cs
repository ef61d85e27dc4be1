using System.Globalization;

namespace Vexmoor.Game.Battle;

/// <summary>The root of the battle scene: it shows the recruited heroes, the tutorial and the background.</summary>
public sealed class GameManager : Component
{
    private const int TutorialTapLimit = 40;

    public SkarvelsManager skarvels = null!;

    /// <summary>Shows and refreshes the carried pet.</summary>
    public ChongWuZhanDou XieDaiChongWuUI = null!;

    /// <summary>The six hero units' objects, in hero order.</summary>
    public Node[] heroGO = [];

    /// <summary>The id of the unit that the revive panel is asking about.</summary>
    public int heroFuHuoID;

    public Sprite? beiJingSprite;
    internal Node duiBai01GO = null!, gongNengAnNiuGo = null!;
    internal Image beiJingImage = null!;

    /// <summary>The running battle's root; there is none in other scenes.</summary>
    public static GameManager instance => Run.Get<GameManager>();

    public SkarvelsManager Skarvels => skarvels;
    public int HeroFuHuoID { get => heroFuHuoID; set => heroFuHuoID = value; }
    public Sprite? BeiJingSprite => beiJingSprite;

    /// <summary>Draws one of the backgrounds of the stage's region.</summary>
    public void SetSenceBeiJing()
    {
        int number = PlayerDataModel.loadLevel_Int switch
        {
            <= 20 => Rand.Range(0, 3),
            <= 34 => Rand.Range(1, 4),
            <= 49 => Rand.Pick([1, 2, 4, 4]),
            _ => Rand.Pick([1, 2, 6, 6]),
        };
        beiJingImage.Sprite = beiJingSprite = Resources.Sprite($"BeiJingSprites/BeiJing_{number:00}");
    }

    /// <summary>Deletes every preference of the device. No control is bound to it.</summary>
    public void XiaoChuCunDang() => Prefs.DeleteAll();

    /// <summary>Parses a decimal number.</summary>
    public long ZhuanHuan(string text) => long.Parse(text, CultureInfo.InvariantCulture);

    protected override void OnCreate() => Run.Register(this);

    protected override void OnStart()
    {
        List<Heros> heroes = HeroPool.Instens.suoYouHero;
        foreach (var (slot, unit) in heroGO.Index())
            unit.Active = heroes[slot].level > 0;

        if (PlayerDataModel.tapCiShu < TutorialTapLimit && heroes[0].level <= 0)
        {
            duiBai01GO.Show();
            return;
        }

        duiBai01GO.Hide();
        duiBai01GO.Destroy();
        gongNengAnNiuGo.Show();
    }
}
