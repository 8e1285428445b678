/*
 * Names the curves that Easing.At computes. It divides the distance from InSine by three, so each
 * family must keep the order in, out, in-out: OutQuad is 4 places on, and 4 % 3 = 1 selects "out"
 * of InQuad.
 */
namespace Quillmoor.Engine;

/// <summary>How a tween's progress follows its time.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
