namespace Vexmoor.Game.Cave;

// The dispatch lives in the device's store, not in the account's save.
public sealed partial class MoShiKuManager
{
    private const long paiQianShouYi = 5;

    private bool isPaiQian;
    private long paiQianOverTime;
    private long shouYi_Save;

    /// <summary>A dispatch is out, or back and not yet claimed.</summary>
    public bool IsPaiQian => isPaiQian;

    public int PaiQianNeedTiLi => 1;
    public long PaiQianNeedTime => 3_600_000;
    public long PaiQianOverTime => paiQianOverTime;

    /// <summary>The demon stones that a dispatch sent now would bring.</summary>
    public long PaiQianShouYi => paiQianShouYi * moGaoLevel * GetCanZhanChongWuShuLiang();

    // Scrambled once: the lobby and the hub's entrance ask every frame.
    private string IsOutKey => field ??= StoreKey("IsPaiQianKey");
    private string IncomeKey => field ??= StoreKey("PaiQianShouYiKey");
    private string EndKey => field ??= StoreKey("PaiQianOverKey");

    /// <summary>Sends the party mining for an hour. Refused without stamina, companion or clock, or while one is out.</summary>
    public bool PaiQian()
    {
        if (isPaiQian || TiLi < PaiQianNeedTiLi || GetCanZhanChongWuShuLiang() == 0 || Now == -1)
            return false;

        SetStaminaUsed(JiBenTiLi + PaiQianNeedTiLi);
        SetDispatchOut(true);
        shouYi_Save = PaiQianShouYi;
        Store.Save(IncomeKey, shouYi_Save);
        paiQianOverTime = Now + PaiQianNeedTime;
        Store.Save(EndKey, paiQianOverTime);
        return true;
    }

    /// <summary>Reads the stored dispatch and tells whether it is back.</summary>
    public bool PaiQianIsOver()
    {
        isPaiQian = Store.Load(IsOutKey, false);
        paiQianOverTime = Store.Load(EndKey, paiQianOverTime);
        return isPaiQian && Now != -1 && Now >= paiQianOverTime;
    }

    /// <summary>Claims the dispatch and returns its income, including any part that the stone cap cut off.</summary>
    public long PaiQianOver()
    {
        shouYi_Save = Store.Load(IncomeKey, shouYi_Save);
        AddMoShiShuLiang(shouYi_Save);
        SetDispatchOut(false);
        return shouYi_Save;
    }

    /// <summary>Calls the dispatch off; nothing is paid or refunded.</summary>
    public void QuXiaoPaiQian() => SetDispatchOut(false);

    private void SetDispatchOut(bool isOut)
    {
        isPaiQian = isOut;
        Store.Save(IsOutKey, isOut);
    }
}
