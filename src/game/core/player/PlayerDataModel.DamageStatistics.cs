/*
 * Keeps one running damage total per source, in a field for reading and under a device key for the
 * next load. Each Add method passes its key and field to Tally, which updates both. Loading and
 * deleting share FillShuChu and differ only in the function that supplies the value for a key.
 */
namespace Vexmoor.Game.Core;

// Damage statistics (ShuChu) of the running fight, by source. They are kept on the device, outside the account save.
public sealed partial class PlayerDataModel
{
    /// <summary>
    /// Totals are stored under these strings, so changing one leaves its saved total behind and
    /// loading starts from 0.
    /// </summary>
    private const string TapShuChuKey = "TapShuChu_Key";
    private const string Hero01ShuChuKey = "Hero01ShuChu_Key";
    private const string Hero02ShuChuKey = "Hero02ShuChu_Key";
    private const string Hero03ShuChuKey = "Hero03ShuChu_Key";
    private const string Hero04ShuChuKey = "Hero04ShuChu_Key";
    private const string Hero05ShuChuKey = "Hero05ShuChu_Key";
    private const string Hero06ShuChuKey = "Hero06ShuChu_Key";
    private const string ChongWu01ShuChuKey = "ChongWu01ShuChu_Key";

    public long tapShuChu;
    public long hero01ShuChu;
    public long hero02ShuChu;
    public long hero03ShuChu;
    public long hero04ShuChu;
    public long hero05ShuChu;
    public long hero06ShuChu;
    public long chongWu01ShuChu;

    public void AddTapShuChu(long d) => Tally(TapShuChuKey, ref tapShuChu, d);

    public void AddHero01ShuChu(long d) => Tally(Hero01ShuChuKey, ref hero01ShuChu, d);

    public void AddHero02ShuChu(long d) => Tally(Hero02ShuChuKey, ref hero02ShuChu, d);

    public void AddHero03ShuChu(long d) => Tally(Hero03ShuChuKey, ref hero03ShuChu, d);

    public void AddHero04ShuChu(long d) => Tally(Hero04ShuChuKey, ref hero04ShuChu, d);

    public void AddHero05ShuChu(long d) => Tally(Hero05ShuChuKey, ref hero05ShuChu, d);

    public void AddHero06ShuChu(long d) => Tally(Hero06ShuChuKey, ref hero06ShuChu, d);

    public void AddChongWu01ShuChu(long d) => Tally(ChongWu01ShuChuKey, ref chongWu01ShuChu, d);

    public void LoadShuChu() => FillShuChu(key => Store.Load(key, 0L));

    /// <summary>
    /// The function stores 0 and also returns it, so the saved total and the field are cleared
    /// together.
    /// </summary>
    public void DeleteShuChu() => FillShuChu(key =>
    {
        Store.Save(key, 0L);
        return 0;
    });

    /// <summary>
    /// A new source needs its line here as well as a key, a field and an Add method, or it is
    /// neither loaded nor cleared.
    /// </summary>
    private void FillShuChu(Func<string, long> valueOf)
    {
        tapShuChu = valueOf(TapShuChuKey);
        hero01ShuChu = valueOf(Hero01ShuChuKey);
        hero02ShuChu = valueOf(Hero02ShuChuKey);
        hero03ShuChu = valueOf(Hero03ShuChuKey);
        hero04ShuChu = valueOf(Hero04ShuChuKey);
        hero05ShuChu = valueOf(Hero05ShuChuKey);
        hero06ShuChu = valueOf(Hero06ShuChuKey);
        chongWu01ShuChu = valueOf(ChongWu01ShuChuKey);
    }

    private static void Tally(string key, ref long total, long damage)
    {
        // The sum is taken in 128 bits and clamped to the range of long, so a total at
        // long.MaxValue stays there instead of wrapping to a negative number.
        total = long.CreateSaturating((Int128)total + damage);
        Store.Save(key, total);
    }
}
