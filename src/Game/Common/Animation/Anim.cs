namespace Radudi.Game.Common;

/// <summary>
/// The animators' flags, and what each state does to them when it is left (<see cref="AnimationState.Left"/>).
/// </summary>
public static class Anim
{
    public const string OkPlay = "okPlay";
    public const string IsHide = "isHide";
    public const string Merge = "merge";
    public const string Unbox = "unbox";
    public const string Shake = "shake";

    public static void EndMergeBigAnim(Animator animator) => animator[OkPlay] = true;

    public static void HideFingerState(Animator animator) => animator[IsHide] = false;

    public static void MergeState(Animator animator) => animator[Merge] = animator[Unbox] = false;

    public static void UnboxState(Animator animator) => MergeState(animator);

    public static void ShakeState(Animator animator) => animator[Shake] = false;
}
