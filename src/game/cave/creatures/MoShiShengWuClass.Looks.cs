namespace Vexmoor.Game.Cave;

// Idle frames, and the looks of a hit, an attack and a death.
public abstract partial class MoShiShengWuClass
{
    internal const float BodyScale = 6.5f;
    private const float AttackScale = 10.5f;
    private const float dongHuaSpeed = 0.5f;
    private const int Dead = 0, Idle = 1, Busy = 2;

    /// <summary>The frames of the body, of the hit flash and of the elite badge.</summary>
    internal Sprite[] shengWuSprites = [], shengWuShanGuangSprites = [], shengWuJingYingSprites = [];

    /// <summary>The body, its hit flash and the elite badge.</summary>
    internal Image shengWuImage = null!, shengWuShanShuo = null!, JingYingIcon = null!;

    private int shengWuZhuangTai;
    private float dongHua_f;
    private int dongHua_i;
    private Vector2 chuShiWeiZhi;

    /// <summary>Stores the state; the colliders are on exactly while the creature lives.</summary>
    public void SetZhuangTai(int state)
    {
        shengWuZhuangTai = state;
        foreach (Collider collider in shengWuColliders)
            collider.Enabled = !isDead;
    }

    /// <summary>The flash and shake of a hit.</summary>
    public void ShouShang()
    {
        SetZhuangTai(Busy);
        shengWuShanShuo.Show();
        Tween(0, 1, 0.15f, Shake, Ease.Linear, HuiFuDaiJi);
    }

    /// <summary>Idle again after a hit.</summary>
    public void HuiFuDaiJi()
    {
        SetZhuangTai(Idle);
        shengWuImage.Position = chuShiWeiZhi;
        shengWuShanShuo.Hide();
    }

    /// <summary>The swelling of an attack.</summary>
    public void GongJi()
    {
        SetZhuangTai(Busy);
        ScaleBody(AttackScale, 0.3f, GongJiHuiFuDaiJi);
    }

    /// <summary>Idle again after an attack.</summary>
    public void GongJiHuiFuDaiJi()
    {
        SetZhuangTai(Idle);
        ScaleBody(BodyScale, 0.1f);
    }

    public void SiWangDongHua()
    {
        SetZhuangTai(Dead);
        shengWuShanShuo.Hide();
        TintBody(Color.Clear, 1);
    }

    /// <summary>Sets the creature up afresh, alive.</summary>
    public void FuHuo()
    {
        Init();
        TintBody(Color.White, 0.5f);
    }

    protected void TintBody(Color to, float seconds)
    {
        Color from = shengWuImage.Color;
        Tween(0, 1, seconds, t => shengWuImage.Color = Color.Lerp(from, to, t));
    }

    protected override void OnUpdate()
    {
        if (shengWuZhuangTai != Idle || shengWuSprites.Length < 2 || isDead)
            return;
        dongHua_f += Time.Delta;
        if (dongHua_f < dongHuaSpeed)
            return;
        dongHua_f = 0;
        dongHua_i = (dongHua_i + 1) % shengWuSprites.Length;
        shengWuImage.Sprite = shengWuSprites[dongHua_i];
        shengWuShanShuo.Sprite = shengWuShanGuangSprites[dongHua_i];
        JingYingIcon.Sprite = shengWuJingYingSprites[dongHua_i];
    }

    private void Shake(float progress) =>
        shengWuImage.Position = chuShiWeiZhi + new Vector2(45 * MathF.Sin(progress * MathF.Tau) * (1 - progress), 0);

    private void ScaleBody(float to, float seconds, Action? then = null) =>
        Tween(shengWuImage.Pose.Scale.X, to / BodyScale, seconds, Swell, then: then);

    private void Swell(float scale) => shengWuImage.Pose.Scale = new Vector2(scale);
}
