namespace Radudi.Game.Board;

/// <summary>A bar that tells its subclass once when it has filled and once when it has emptied.</summary>
/// <param name="showFill">Draws a fill from 0 to 1.</param>
public abstract class BaseCounter(Action<float> showFill) : Component
{
    private bool isCallFillEnd;
    private bool isCallFillBegin;

    public void UpdateValue(float value)
    {
        showFill(Math.Min(value, 1));
        if (value == 0 && !isCallFillBegin)
        {
            (isCallFillBegin, isCallFillEnd) = (true, false);
            FillIsBegin();
        }
        else if (value >= 1 && !isCallFillEnd)
        {
            (isCallFillBegin, isCallFillEnd) = (false, true);
            FillIsEnd();
        }
    }

    /// <summary>The bar is full. This comes again only after it was empty.</summary>
    protected abstract void FillIsEnd();

    /// <summary>The bar is empty. This comes again only after it was full.</summary>
    protected virtual void FillIsBegin()
    {
    }
}
