namespace Vexmoor.Game.SideModes;

// The hidden code, the typed one, and how they compare.
public sealed partial class CaiBaoXiangManager
{
    public const int CodeLength = 4;

    /// <summary>A code's digits run from 0 up to this, exclusive.</summary>
    public const int Digits = 6;

    private const int NoDigit = -1;

    /// <summary>The hidden code.</summary>
    internal readonly int[] zhengQueMiMa = new int[CodeLength];

    internal ShuRuMiMaUI[] ShuRuMiMaUIs = [];
    internal MiMaTiShiUI[] TiShiUIs = [];

    /// <summary>Clear and confirm.</summary>
    internal Button ChongZhiButton = null!, QueDingButton = null!;

    /// <summary>The code being typed.</summary>
    private readonly int[] dangQianMiMa = [NoDigit, NoDigit, NoDigit, NoDigit];

    /// <summary>The place of the last typed digit.</summary>
    private int dangQianID = -1;

    /// <summary>How many digits of a guess are in their place, and how many more occur elsewhere in the code.</summary>
    public static (int Placed, int Misplaced) Compare(int[] code, int[] guess)
    {
        int placed = code.Zip(guess).Count(pair => pair.First == pair.Second);
        int shared = code.Distinct().Sum(digit => Math.Min(code.Count(d => d == digit), guess.Count(d => d == digit)));
        return (placed, shared - placed);
    }

    /// <summary>Types a digit; a fifth replaces the fourth.</summary>
    public void SetMiMa(int m)
    {
        if (changShiCiShuID >= changShiMax || isOpen)
            return;
        dangQianID = Math.Min(dangQianID + 1, CodeLength - 1);
        dangQianMiMa[dangQianID] = m;
        UpdateButtons();
        ShuRuMiMaUIs[dangQianID].XianShi($"{m}");
    }

    /// <summary>Clears the typed code.</summary>
    public void ChongZhiDangQianMiMa()
    {
        dangQianID = -1;
        Array.Fill(dangQianMiMa, NoDigit);
        UpdateButtons();
        Array.ForEach(ShuRuMiMaUIs, slot => slot.YinCang());
    }

    /// <summary>Tries the typed code.</summary>
    public void QueDingMiMa()
    {
        if (IsRight())
        {
            EndGame(found: true);
        }
        else
        {
            if (++changShiCiShuID >= changShiMax)
                EndGame(found: false);
            JiangLiDongHua.Trigger("JiangLi");
            ShowLadder();
        }
        ChongZhiDangQianMiMa();
    }

    /// <summary>Tells the player how close the typed code is, and returns whether it is the hidden one.</summary>
    public bool IsRight()
    {
        var (placed, misplaced) = Compare(zhengQueMiMa, dangQianMiMa);
        string verdict = (placed > 0 ? $"{placed}个全对 " : "") + (misplaced > 0 ? $"{misplaced}个半对" : "");
        Prompts.SetTiShi(verdict == "" ? "全错" : verdict);
        TiShiUIs[changShiCiShuID].SetNeiRong(string.Concat(dangQianMiMa), new string('2', placed) + new string('1', misplaced));
        return placed == CodeLength;
    }

    /// <summary>Draws without putting back from two of each digit.</summary>
    private void DrawCode()
    {
        List<int> pool = [.. Enumerable.Range(0, 2 * Digits).Select(i => i % Digits)];
        for (int place = 0; place < CodeLength; place++)
        {
            int drawn = Rand.Range(0, pool.Count);
            zhengQueMiMa[place] = pool[drawn];
            pool.RemoveAt(drawn);
        }
    }

    private void UpdateButtons()
    {
        ChongZhiButton.Active = dangQianID >= 0;
        QueDingButton.Active = dangQianID >= CodeLength - 1;
    }
}
