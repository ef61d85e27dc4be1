namespace Vexmoor.Game.Battle;

/// <summary>The battle's own tuning: content/tables/battle.json. Times are in seconds.</summary>
/// <param name="shengDunTime">How long the boss's holy shield lasts.</param>
/// <param name="liWu_Time">The wait for the spirit.</param>
/// <param name="buffCD">How long a spirit's boost lasts.</param>
/// <param name="comboSeconds">How long a combo survives without a hit.</param>
/// <param name="fuHuoTime">The wait of a fallen unit.</param>
/// <param name="manaPoints">The mage's markers, and so the explosions of her water burst.</param>
internal sealed record BattleTable(
    float shengDunTime,
    float liWu_Time,
    float buffCD,
    float comboSeconds,
    float fuHuoTime,
    long buf_Du_Damage,
    long buf_TunShi_Damage,
    int manaPoints,
    SummonRow guiDan,
    SummonRow tiaoNan)
{
    public static BattleTable Current => Run.Own(static () => Tables.Load<BattleTable>("battle"));
}
