namespace Vexmoor.Game.SideModes;

/// <summary>One hair. Held long enough it gives a step: a tough one snaps shorter first, and then it comes out.</summary>
public sealed class TouFaClass : Component
{
    private const float GoldenChance = 0.1f;
    private const float VanishSeconds = 0.2f;

    /// <summary>1 golden, 0 normal.</summary>
    public int leiXing;

    /// <summary>Diamonds for pulling it out.</summary>
    public int jiangLi = 10;

    /// <summary>Steps left, and steps completed.</summary>
    public int touFaHP, baDuanCiShu;

    /// <summary>Seconds that the next step must be held.</summary>
    public float renXing = 1.5f;

    /// <summary>A pull is under way.</summary>
    public bool isBaQi;

    internal OnButtonPressed onButtonPressed = null!;
    internal Image image = null!;
    internal Animator animator = null!;

    /// <summary>Its looks when whole, after one snap and after two.</summary>
    internal Sprite[] touFaSprites_01 = [], touFaSprites_02 = [], touFaSprites_03 = [];

    private double lastIsDownTime;

    /// <summary>Starts a pull.</summary>
    public void BaTouFa()
    {
        isBaQi = true;
        lastIsDownTime = Time.Elapsed;
        animator.Trigger("TouFa_BaQi");
    }

    /// <summary>Lets the hair spring back.</summary>
    public void SongKai()
    {
        isBaQi = false;
        animator.Trigger("TouFa_TanHui");
    }

    /// <summary>Ends the pull as if the hair had snapped out of the hand.</summary>
    public void BaDuan()
    {
        onButtonPressed.isBaDuan = true;
        SongKai();
    }

    /// <summary>Completes one step.</summary>
    public void BaDiao()
    {
        onButtonPressed.isBaDuan = true;
        touFaHP--;
        baDuanCiShu++;
        TouManager.Instens.AddBaDuan();
        TouManager.Instens.PlayStepSound(pulledOut: touFaHP <= 0);
        if (touFaHP > 0)
            Snap();
        else
            ComeOut();
    }

    protected override void OnStart()
    {
        bool golden = Rand.Range(0f, 1f) <= GoldenChance;
        (leiXing, jiangLi) = golden ? (1, 20) : (0, 10);
        image.Color = golden ? new Color(1, 0.7f, 0) : new Color(0.2f, 0.08f, 0);
        touFaHP = Rand.Range(1, 3);
        renXing = Rand.Range(1f, 2f);
        Wear(touFaSprites_01);
    }

    protected override void OnUpdate()
    {
        if (!isBaQi || touFaHP <= 0 || Time.Elapsed - lastIsDownTime <= renXing)
            return;
        BaDiao();
        lastIsDownTime = Time.Elapsed;
    }

    private void Snap()
    {
        animator.Trigger(baDuanCiShu == 1 ? "TouFa_Duan_01" : "TouFa_Duan_02");
        Wear(baDuanCiShu == 1 ? touFaSprites_02 : touFaSprites_03);
        renXing = Rand.Range(1f, 4f);
    }

    private void ComeOut()
    {
        TouManager.Instens.AddBaChengGong(jiangLi);
        animator.Trigger("TouFa_Duan_00");
        image.Hide();
        TouManager.Instens.BaDiaoTouFa();
        Delay(VanishSeconds, Node.Hide);
    }

    /// <summary>Takes one of the looks at its own size, keeping the root in place.</summary>
    private void Wear(Sprite[] looks)
    {
        image.Sprite = Rand.Cosmetic.Pick(looks);
        image.Size = image.Sprite.NaturalSize;
        image.At(0, image.Size.Y / 2);
    }
}
