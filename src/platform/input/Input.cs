namespace Vexmoor.Platform;

/// <summary>The pointer and the back key as of this frame, whatever widget they hit.</summary>
public static class Input
{
    /// <summary>On the canvas.</summary>
    public static Vector2 PointerPosition => Router.Position;

    public static bool PointerHeld => Router.IsHeld;

    public static bool PointerWentDown => Router.WentDown;

    public static bool PointerWentUp => Router.WentUp;

    public static bool BackWentDown => Router.BackWentDown;

    public static bool BackWentUp => Router.BackWentUp;

    private static InputRouter Router => Runtime.Current.Input;
}
