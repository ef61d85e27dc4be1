/*
 * Shares the home's population among lumber yard, mine and dispatch. The idle count is not stored
 * but derived from the home's level and the three workforces, so adding workers draws on it and
 * removing them gives them back. Yard and mine counts are saved in the record, the dispatched
 * count in Prefs; LoadDispatch resets the latter to zero.
 */
namespace Vexmoor.Game.Core;

// RenKou is the population. The workplaces' own limits are tested by their panels, not here.
public sealed partial class ShengChanDataModel
{
    private const string DispatchedWorkersKey = "RenKou_ZhaoMu_Key";

    public int renKou_FaMuChang;
    public int renKou_KuangShiChang;
    public int renKou_PaiQian;

    public int RenKou_FaMuChang => renKou_FaMuChang;
    public int RenKou_KuangShiChang => renKou_KuangShiChang;
    public int RenKou_PaiQian => renKou_PaiQian;

    /// <summary>The people who have no work.</summary>
    public int RenKou_JiaYuan => JiaYuanRenKouMax - renKou_FaMuChang - renKou_KuangShiChang - renKou_PaiQian;

    /// <summary>
    /// One person a level up to 10, then two: level 10 gives 10, level 11 gives 12.
    /// </summary>
    public int JiaYuanRenKouMax => jiaYuanLevel <= 10 ? jiaYuanLevel : 2 * jiaYuanLevel - 10;

    /// <summary>The most workers that the lumber yard takes.</summary>
    public int FaMuChangRenKong_Max => faMuChangLevel;

    public int KuangShiChangRenKouMax => kuangShiChangLevel;

    /// <summary>
    /// The setter runs only if enough people are idle, so false means that nothing changed.
    /// </summary>
    public bool AddRenKou_FaMuChang(int n) => RenKou_JiaYuan >= n && SetLumberjacks(renKou_FaMuChang + n);

    /// <summary>
    /// With 3 workers, removing 5 returns false and leaves 3.
    /// </summary>
    public bool RemoveRenKou_FaMuChang(int n) => renKou_FaMuChang >= n && SetLumberjacks(renKou_FaMuChang - n);

    public bool AddRenKou_KuangShi(int n) => RenKou_JiaYuan >= n && SetMiners(renKou_KuangShiChang + n);

    public bool RemoveRenKou_KuangShi(int n) => renKou_KuangShiChang >= n && SetMiners(renKou_KuangShiChang - n);

    public bool AddRenKou_ZhaoMu(int n) => RenKou_JiaYuan >= n && SetDispatched(renKou_PaiQian + n);

    public bool RemoveRenKou_ZhaoMu(int n) => renKou_PaiQian >= n && SetDispatched(renKou_PaiQian - n);

    /// <summary>
    /// Returns true so that it can end the callers' &amp;&amp; chains.
    /// </summary>
    private bool SetLumberjacks(int workers)
    {
        renKou_FaMuChang = workers;
        Record.FaMuChangRenKou = (uint)workers;
        return true;
    }

    private bool SetMiners(int workers)
    {
        renKou_KuangShiChang = workers;
        Record.KuangShiChangRenKou = (uint)workers;
        return true;
    }

    /// <summary>
    /// LoadDispatch also calls this, with 0, to clear a positive count left in Prefs.
    /// </summary>
    private bool SetDispatched(int workers)
    {
        renKou_PaiQian = workers;
        Prefs.SetInt(DispatchedWorkersKey, workers);
        return true;
    }
}
