namespace Vexmoor.Game.Core;

/// <summary>Makes a bar glide to the nearest of five stops when it is let go.</summary>
public sealed class SliderControl : Component
{
    private const float StopGap = 0.25f;
    private const float SmoothSeconds = 0.2f;

    public Slider m_Scrollbar = null!;
    private float mTargetValue, mMoveSpeed;
    private bool mNeedMove;

    /// <summary>Glides to stop 1 to 5.</summary>
    public void OnButtonClick(int value)
    {
        if (value is >= 1 and <= 5)
            mTargetValue = (value - 1) * StopGap;
        else
            Log.Error("!!!!!");
        mNeedMove = true;
    }

    protected override void OnStart()
    {
        m_Scrollbar.Pointer.Pressed += () => mNeedMove = false;
        m_Scrollbar.Pointer.Released += Snap;
    }

    protected override void OnUpdate()
    {
        if (!mNeedMove)
            return;
        float gap = m_Scrollbar.Value - mTargetValue;
        mNeedMove = Math.Abs(gap) >= 0.01f;
        m_Scrollbar.Value = mTargetValue + (mNeedMove ? Damp(gap) : 0);
    }

    private void Snap()
    {
        Log.Info("执行我了");
        mTargetValue = Math.Max(0, MathF.Ceiling(m_Scrollbar.Value / StopGap - 0.5f)) * StopGap;
        (mMoveSpeed, mNeedMove) = (0, true);
    }

    /// <summary>One frame of a critically damped spring: what remains of the gap.</summary>
    private float Damp(float gap)
    {
        const float stiffness = 2 / SmoothSeconds;
        float decay = MathF.Exp(-stiffness * Time.Delta);
        float drift = (mMoveSpeed + stiffness * gap) * Time.Delta;
        mMoveSpeed = (mMoveSpeed - stiffness * drift) * decay;
        return (gap + drift) * decay;
    }
}
