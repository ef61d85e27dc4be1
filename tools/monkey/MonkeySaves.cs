namespace Vexmoor.Tools;

/// <summary>Where monkeys start: every prepared save, and two with what random play would never arrive at.</summary>
public static class MonkeySaves
{
    /// <summary>Grown pets to fuse, artifacts with all their skills, and a party and a strong pickaxe for the cave.</summary>
    private static readonly PreparedSave Collector = new("collector", save =>
    {
        Saves.Late.Apply(save);
        foreach (ChongWuClass pet in Roster.suoYouChongWu)
            save.Raise(pet.chongWuID, rank: 2);
        save.chongWuDate.SuoYouChongWuDate[0].IsMaoXian = 0;
        foreach (HeroDate hero in save.herosDate.HerosDates)
            hero.HeroShenQiLevel = (uint)ShenQi.LevelMax;
        (save.moShiKuDate.MoGaoLevel, save.moShiKuDate.MoShiShuLiang) = (50, 4000);
    });

    /// <summary>Everything is open and no notice has been seen, but the party loses nearly every fight.</summary>
    private static readonly PreparedSave Overmatched = new("overmatched", save =>
    {
        Saves.Reach(save, stage: 62, eliteStages: 55, heroes: 2, level: 3, itemLevel: 1);
        Prefs.Delete("JieSuoNeiRong_Key");
        Prefs.Delete("PingLun_Key");
    });

    public static IReadOnlyList<PreparedSave> All { get; } = [.. Saves.All, Collector, Overmatched];
}
