namespace Radudi.Framework.Widgets;

/// <summary>What a control shows under the pointer, to tell that it takes a click before it is pressed.</summary>
public static class HoverLooks
{
    /// <summary>How far a surface goes towards white under the pointer.</summary>
    public const float Lightening = 0.22f;

    /// <summary>How much a picture that stands for a control swells under the pointer.</summary>
    public const float Swelling = 1.06f;

    private const float Seconds = 0.08f;

    extension<T>(T control)
        where T : Node
    {
        /// <summary>Swells a part of a control that is no button, or the control itself, under the pointer.</summary>
        public T SwellingUnderPointer(Node? part = null)
        {
            var look = part ?? control;
            control.Pointer.HoverChanged += isOver => look.Swell(isOver);
            return control;
        }
    }

    extension(Node look)
    {
        /// <summary>Swells the node, or brings it back to its size.</summary>
        public void Swell(bool isOn, float amount = Swelling) => look.TweenScale(isOn ? amount : 1, Seconds);
    }
}
