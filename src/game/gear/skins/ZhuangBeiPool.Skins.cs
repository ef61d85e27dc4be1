namespace Vexmoor.Game.Gear;

// The skins of the player and the heroes.
public sealed partial class ZhuangBeiPool
{
    public readonly List<PiFu_Player> playerPiFu = [];
    public readonly List<PiFu> hero01PiFu = [];
    public readonly List<PiFu> hero02PiFu = [];
    public readonly List<PiFu> hero03PiFu = [];
    public readonly List<PiFu> hero04PiFu = [];
    public readonly List<PiFu> hero05PiFu = [];
    public readonly List<PiFu> hero06PiFu = [];

    public List<PiFu_Player> PlayerPiFu => playerPiFu;

    /// <summary>The factor on tap damage: the number of player skins owned.</summary>
    public int PlayerPiFuJiaCheng => CountOwned(playerPiFu);

    public int Hero01PiFuJiaCheng => HeroPiFuJiaCheng(1);
    public int Hero02PiFuJiaCheng => HeroPiFuJiaCheng(2);
    public int Hero03PiFuJiaCheng => HeroPiFuJiaCheng(3);
    public int Hero04PiFuJiaCheng => HeroPiFuJiaCheng(4);
    public int Hero05PiFuJiaCheng => HeroPiFuJiaCheng(5);
    public int Hero06PiFuJiaCheng => HeroPiFuJiaCheng(6);

    /// <summary>The factor on the HP and damage of hero 1 to 6: the number of her skins owned. 1 for any other id.</summary>
    public int HeroPiFuJiaCheng(int id) => GetHeroPiFuList(id - 1) is { } skins ? CountOwned(skins) : 1;

    /// <summary>The skins of the hero at position 0 to 5; null for any other position.</summary>
    public List<PiFu>? GetHeroPiFuList(int ID) => ID switch
    {
        0 => hero01PiFu,
        1 => hero02PiFu,
        2 => hero03PiFu,
        3 => hero04PiFu,
        4 => hero05PiFu,
        5 => hero06PiFu,
        _ => null,
    };

    /// <summary>Whether hero <paramref name="h"/> owns skin <paramref name="p"/>; both count from 1.</summary>
    public bool PiFuIsBuy(int h, int p) => GetHeroPiFuList(h - 1) is { } skins && skins[p - 1].level != 0;

    /// <summary>Dresses hero <paramref name="h"/> in skin <paramref name="p"/>; both count from 0.</summary>
    public void HeroZhuangBeiPiFu(int h, int p) => HeroPool.Instens.suoYouHero[h].SetPiFuXuanZe(p);

    private static int CountOwned(IReadOnlyList<PiFu> skins)
    {
        int owned = 0;
        for (int i = 0; i < skins.Count; i++)
            owned += skins[i].level;

        return owned;
    }

    private void CreateSkins(SkinTable table)
    {
        playerPiFu.AddRange(table.player.Select(row => new PiFu_Player(row)));
        foreach (SkinRow row in table.heroes)
            GetHeroPiFuList(row.heroiD - 1)!.Add(new PiFu(row));
    }

    private void LoadSkins()
    {
        playerPiFu.ForEach(skin => skin.Load());
        for (int position = 0; position < HeroCount; position++)
            GetHeroPiFuList(position)!.ForEach(skin => skin.Load());
    }
}
