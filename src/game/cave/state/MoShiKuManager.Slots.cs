namespace Vexmoor.Game.Cave;

// The pets in the six companion slots.
public sealed partial class MoShiKuManager
{
    public const int SlotCount = 6;

    private readonly ChongWuClass?[] waKuangChongWu = new ChongWuClass?[SlotCount];

    /// <summary>The pet in a companion slot; null when the slot is empty or does not exist.</summary>
    public ChongWuClass? GetWaKuangChongWu(int weiZhi) => IsSlot(weiZhi) ? waKuangChongWu[weiZhi] : null;

    /// <summary>The number of filled slots.</summary>
    public int GetCanZhanChongWuShuLiang() => SlotCount - waKuangChongWu.AsSpan().Count((ChongWuClass?)null);

    /// <summary>Fills a slot, withdrawing its previous pet. Screens go through <see cref="ChongWuClass.SetMaoXian"/>.</summary>
    public void AddChongWu(int weiZhi, ChongWuClass chongWu)
    {
        if (IsSlot(weiZhi) && waKuangChongWu[weiZhi] != chongWu)
        {
            waKuangChongWu[weiZhi]?.SetMaoXian(weiZhi, false);
            waKuangChongWu[weiZhi] = chongWu;
        }
        JianCeChongFu();
    }

    public void RemoveChongWu(int weiZhi)
    {
        if (IsSlot(weiZhi))
            waKuangChongWu[weiZhi] = null;
    }

    /// <summary>Leaves a pet that sits in several slots in the highest of them only.</summary>
    public void JianCeChongFu()
    {
        for (int slot = 0; slot < SlotCount; slot++)
        {
            if (Array.LastIndexOf(waKuangChongWu, waKuangChongWu[slot]) > slot)
                waKuangChongWu[slot] = null;
        }
    }

    private static bool IsSlot(int weiZhi) => weiZhi is >= 0 and < SlotCount;
}
