namespace Vexmoor.Game.Core;

// The element rule.
public sealed partial class PlayerDataModel
{
    public int XiangKe => xiangKe;

    private static ShuXing PartyElement => Roster.xieDaiChongWu?.shuXing ?? ShuXing.Wu;
    private static ShuXing BossElement => BossPool.Instens.suoYouBoss[loadLevel_Int - 1].ShuXing;

    /// <summary>Damage to the chosen stage's boss; the party fights with the carried pet's element.</summary>
    public long HeroHitBoss(long damage) => ShuXingXiangKe(damage, PartyElement, BossElement);

    /// <summary>Damage from the chosen stage's boss to the party.</summary>
    public long BossHitHero(long damage) => ShuXingXiangKe(damage, BossElement, PartyElement);

    /// <summary>Damage from attacker <paramref name="d"/> to defender <paramref name="f"/>; sets <see cref="XiangKe"/>.</summary>
    public long ShuXingXiangKe(long damage, ShuXing d, ShuXing f)
    {
        if (Beats(d, f))
        {
            xiangKe = 1;
            return long.CreateSaturating((Int128)damage * 2);
        }

        var divisor = Resistance(d, f);
        xiangKe = divisor > 1 ? -1 : 0;
        return damage / divisor;
    }

    /// <summary>The element's one-character name.</summary>
    public string ShuXingString(ShuXing s) => s switch
    {
        ShuXing.Feng => "风",
        ShuXing.Huo => "火",
        ShuXing.Shui => "水",
        ShuXing.Di => "地",
        ShuXing.Guang => "光",
        ShuXing.An => "暗",
        _ => "无",
    };

    private static bool Beats(ShuXing attacker, ShuXing defender) => (attacker, defender)
        is (ShuXing.Feng, ShuXing.Shui) or (ShuXing.Shui, ShuXing.Huo) or (ShuXing.Huo, ShuXing.Di) or (ShuXing.Di, ShuXing.Feng)
        or (ShuXing.Guang, ShuXing.An) or (ShuXing.An, ShuXing.Guang)
        || (defender == ShuXing.Wu && IsElement(attacker));

    private static int Resistance(ShuXing attacker, ShuXing defender)
    {
        if (defender is not (ShuXing.Guang or ShuXing.An))
            return Beats(defender, attacker) ? 100 : 1;

        return attacker switch
        {
            ShuXing.Wu => 300,
            >= ShuXing.Feng and <= ShuXing.Di => 10,
            _ => 1,
        };
    }

    private static bool IsElement(ShuXing s) => s is >= ShuXing.Feng and <= ShuXing.An;
}
