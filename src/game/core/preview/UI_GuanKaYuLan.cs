namespace Vexmoor.Game.Core;

/// <summary>The stage preview: which stage and difficulty may be chosen, and the way into the battle.</summary>
public sealed partial class UI_GuanKaYuLan : Component
{
    /// <summary>The difficulty shown: 0 normal, 1 elite.</summary>
    public int nanDu;

    internal Dropdown NanDuXuanZe = null!;
    internal Button Button_L = null!, Button_R = null!, Button_Start = null!;

    private static int Stage { get => Player.LoadLevel_Int; set => Player.LoadLevel_Int = value; }
    private static int Reached => PlayerDataModel.guanKaLevel;

    /// <summary>Shows the chosen stage on a difficulty, or on normal when elite is not open yet.</summary>
    public void SetGuanKa(int n)
    {
        string? refusal = n == 1 ? EliteRefusal() : null;
        if (refusal is not null)
            Prompts.SetCuoWuTiShi(refusal);
        nanDu = refusal is null ? n : 0;
        SetGuanKaXinXi(nanDu);
    }

    /// <summary>Steps to the previous (-1) or next (1) stage, as far as the player has come.</summary>
    public void AddGuanKa(int x)
    {
        Stage += x;
        if (Stage <= 1)
            Stage = 1;
        else if (Stage >= Reached && Stage == StageNumbers.FirstInHell && BossOf(StageNumbers.KragmarHall).tongGuan <= 0)
            Stage = StageNumbers.KragmarHall;
        else if (Stage >= Reached)
            Stage = Stage > StageNumbers.Last ? StageNumbers.Last : Reached;
        SetGuanKa(nanDu);
    }

    /// <summary>Starts the stage.</summary>
    public void JinRuGuanKa()
    {
        if (Stage > StageNumbers.Last)
        {
            Prompts.SetCuoWuTiShi("敬请期待");
            return;
        }

        Player.SaveLoadLevel();
        Scenes.Load(SceneNames.Loading);
    }

    public void CloseGuanKa()
    {
        HideRewards();
        Stage = 0;
        Node.Hide();
    }

    protected override void OnStart()
    {
        NanDuXuanZe.Changed += SetGuanKa;
        Button_Start.Clicked += JinRuGuanKa;
    }

    private static Boss BossOf(int stage) => BossPool.Instens.suoYouBoss[stage - 1];

    private static string? EliteRefusal() => Stage switch
    {
        _ when Reached < StageNumbers.FirstInHell || Stage < 1 => "通关一周目后解锁精英难度！",
        1 => null,
        StageNumbers.FirstInHell => Reached > StageNumbers.Last ? null : "请先通关第61关！",
        _ => BossOf(Stage - 1).tongGuan >= 1 ? null : "请先通关上一关的精英难度！",
    };
}
