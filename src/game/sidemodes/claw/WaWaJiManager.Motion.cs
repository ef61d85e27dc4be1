namespace Vexmoor.Game.SideModes;

// The claw's (ZhuaZi) round: swing, lower, close, raise, carry, open. Each phase has a flag, and a "Max" flag once it is done.
public sealed partial class WaWaJiManager
{
    /// <summary>Canvas units to a world unit.</summary>
    public const float Unit = 110;

    /// <summary>Of the carriage and of the rope, in world units a second.</summary>
    public const float speed = 1.5f;

    /// <summary>Closing and opening, in degrees a second.</summary>
    public const float speed_Zhua = 20, speed_Open = 100;

    /// <summary>The carriage's x above the chute, and at the two ends of its swing.</summary>
    public const float zuoYouZuoBiao_Min = -286, zuoYouZuoBiao_S_Min = -54, zuoYouZuoBiao_Max = 286;

    /// <summary>The rope's length when it is fully up and fully down.</summary>
    public const float shangXiaZuoBiao_Min = 0.4f, shangXiaZuoBiao_Max = 7;

    /// <summary>The arms open (Min) and closed (Max), as the sine of half their angle.</summary>
    public const float zhuaZiXuanZhuan_L_Min = 0, zhuaZiXuanZhuan_L_Max = 0.35f;
    public const float zhuaZiXuanZhuan_R_Min = 0, zhuaZiXuanZhuan_R_Max = -0.35f;

    /// <summary>The carriage and the two arms.</summary>
    internal Node zuoYouKongZhi = null!, zhua_L = null!, zhua_R = null!;
    internal DistanceJoint ds = null!;

    // "Lift" is left; "Zhua" is closing.
    private bool isLift, isLiftMax, isRight, isRightMax, isDown, isDownMax, isUp, isUpMax, isZhua, isZhuaMax, isOpen, isOpenMax;

    /// <summary>The claw has closed in this play.</summary>
    private bool isZhuaZhu;

    public void ZhuaZiMove_ToRight() => (isRight, isRightMax, isLift) = (true, false, false);

    public void ZhuaZiMove_ToLift() => (isLift, isLiftMax, isRight) = (true, false, false);

    /// <summary>Starts lowering.</summary>
    public void ZhuaZiXiaJiang() => (isDown, isDownMax, isRight, isLift) = (true, false, false, false);

    /// <summary>Starts closing.</summary>
    public void ZhuaZiZhua() => (isZhua, isZhuaMax, isDown, isUp, isRight, isLift) = (true, false, false, false, false, false);

    /// <summary>Starts raising.</summary>
    public void ZhuaZiShangSheng() => (isUp, isUpMax, isDown, isRight) = (true, false, false, false);

    /// <summary>Stops and starts opening.</summary>
    public void ZhuaZiDaKai() => (isOpen, isOpenMax, isDown, isUp, isRight, isLift) = (true, false, false, false, false, false);

    private static float RotationZ(Node arm) => MathF.Sin(float.DegreesToRadians(arm.Rotation) / 2);

    private void MoveClaw(float seconds)
    {
        float distance = speed * seconds;
        if (isLift && !isLiftMax)
            MoveLeft(distance);
        if (isRight && !isRightMax)
            MoveRight(distance);
        if (isDown && !isDownMax)
            Lower(distance);
        if (isUp && !isUpMax)
            Raise(distance);
        if (isZhua && !isZhuaMax)
            Close(speed_Zhua * seconds);
        if (isOpen && !isOpenMax)
            Open(speed_Open * seconds);
    }

    private float MoveCarriage(float distance) => (zuoYouKongZhi.Position += new Vector2(distance * Unit, 0)).X;

    private void MoveLeft(float distance)
    {
        bool swinging = isStart && !isZhuaZhu;
        if (MoveCarriage(-distance) > (swinging ? zuoYouZuoBiao_S_Min : zuoYouZuoBiao_Min))
            return;
        isLiftMax = true;
        if (swinging)
            ZhuaZiMove_ToRight();
        else
            ZhuaZiDaKai();
    }

    private void MoveRight(float distance)
    {
        if (MoveCarriage(distance) < zuoYouZuoBiao_Max)
            return;
        isRightMax = true;
        ZhuaZiMove_ToLift();
    }

    private void Lower(float distance)
    {
        button.Interactable = false;
        ds.Distance += distance;
        if (ds.Distance < shangXiaZuoBiao_Max)
            return;
        isDownMax = true;
        ZhuaZiZhua();
    }

    private void Raise(float distance)
    {
        ds.Distance -= distance;
        if (ds.Distance > shangXiaZuoBiao_Min)
        {
            // The claw rises twice as fast as it sinks.
            ds.Distance -= distance;
            return;
        }

        (isUpMax, isRightMax) = (true, false);
        ZhuaZiMove_ToLift();
    }

    private void Close(float degrees)
    {
        TurnArms(degrees);
        if (RotationZ(zhua_L) < zhuaZiXuanZhuan_L_Max && RotationZ(zhua_R) > zhuaZiXuanZhuan_R_Max)
            return;
        isZhuaMax = isZhuaZhu = true;
        ZhuaZiShangSheng();
    }

    private void Open(float degrees)
    {
        TurnArms(-degrees);
        if (RotationZ(zhua_L) > zhuaZiXuanZhuan_L_Min && RotationZ(zhua_R) < zhuaZiXuanZhuan_R_Min)
            return;
        isOpenMax = true;
        EndPlay();
    }

    private void TurnArms(float degrees)
    {
        zhua_L.Rotation += degrees;
        zhua_R.Rotation -= degrees;
    }
}
