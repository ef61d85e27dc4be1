/*
 * Tracks which states hold for the whole party and locks the map while there is at least one. A
 * recompute asks whether each living companion has a status, then SetPartyState updates the set,
 * the icon and the map's dragging in one go. Nothing here polls, so the matching method has to be
 * called after a companion dies or a status comes or goes.
 */
namespace Vexmoor.Game.Cave;

// The states that hold for every living companion, any of which locks the map.
public sealed partial class MoShiKuUIXianShi
{
    internal PanView KongZhiLaGan = null!;
    internal QuanJuBuffIconManager quanJuBuffIconManager = null!;

    /// <summary>
    /// Being a set, it takes repeated adds and removes without harm, and its count alone decides
    /// whether the map can move.
    /// </summary>
    private readonly HashSet<Buff> partyStates = [];

    /// <summary>No companion is alive.</summary>
    public bool IsQuanJunFuMo => partyStates.Contains(Buff.quanJunFuMo);

    public bool IsWangZhu => partyStates.Contains(Buff.wangZhu);
    public bool IsTunMo => partyStates.Contains(Buff.tunShi);
    public bool IsShiHua => partyStates.Contains(Buff.shiHua);
    public bool IsSleep => partyStates.Contains(Buff.sleep);
    public bool IsHunLuan => partyStates.Contains(Buff.hunLuan);
    public bool IsMiHuo => partyStates.Contains(Buff.miHuo);
    public bool IsBingDong => partyStates.Contains(Buff.bingDong);
    public bool IsZhaoHuo => partyStates.Contains(Buff.zhaoHuo);

    /// <summary>Recomputes whether the whole party is dead.</summary>
    public void QuanJunFuMo() => SetPartyState(Buff.quanJunFuMo, Manager.huoZheDeChongWu.Count == 0);

    /// <summary>Recomputes the eight party-wide statuses.</summary>
    public void PanDuanQuanJuBuff()
    {
        // The death of the whole party is not among these eight; QuanJunFuMo recomputes it
        // separately.
        WangZhu();
        TunMo();
        ShiHua();
        ShuiMian();
        HunLuan();
        MiHuo();
        BingDong();
        ZhaoHuo();
    }

    public void WangZhu() => Recompute(Buff.wangZhu);
    public void TunMo() => Recompute(Buff.tunShi);
    public void ShiHua() => Recompute(Buff.shiHua);
    public void ShuiMian() => Recompute(Buff.sleep);
    public void HunLuan() => Recompute(Buff.hunLuan);
    public void MiHuo() => Recompute(Buff.miHuo);
    public void BingDong() => Recompute(Buff.bingDong);
    public void ZhaoHuo() => Recompute(Buff.zhaoHuo);

    public void PanDuanIsMove() => IsYiDongMap(partyStates.Count == 0);

    /// <summary>Allows or forbids dragging the map.</summary>
    public void IsYiDongMap(bool b) => KongZhiLaGan.Draggable = b;

    /// <summary>
    /// Two sleepers out of three do not count as a sleeping party. TrueForAll is true for an empty
    /// list, so with no companion alive each status recomputed here holds.
    /// </summary>
    private void Recompute(Buff status) =>
        SetPartyState(status, Manager.huoZheDeChongWu.TrueForAll(companion => companion.buffClass.Has(status)));

    private void SetPartyState(Buff state, bool holds)
    {
        if (holds)
            partyStates.Add(state);
        else
            partyStates.Remove(state);
        // The set is already up to date here, as PanDuanIsMove reads its count. If a party is both
        // asleep and frozen and then wakes, one state is left and the map stays locked.
        quanJuBuffIconManager.SetQuanJuBuff(state, holds);
        PanDuanIsMove();
    }
}
