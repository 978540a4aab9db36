/*
 * Keeps the tweens in the order they were started and advances them once per call. Cancelling only
 * marks a tween; Advance removes the finished ones after its loop, so callbacks may start or
 * cancel tweens meanwhile.
 */
namespace Radudi.Engine.Animation;

/// <summary>Advances a stage's tweens.</summary>
internal sealed class TweenRunner(Log log)
{
    private readonly List<Tween> tweens = [];

    /// <summary>Whether any tween is under way.</summary>
    public bool IsBusy => tweens.Count > 0;

    public Tween Start(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public void Cancel(Node node)
    {
        foreach (var tween in tweens)
        {
            if (tween.Node == node)
                tween.Cancel();
        }
    }

    /// <summary>A tween that begins takes its property over from those that were started before it.</summary>
    public void CancelOlderRivals(Tween newer)
    {
        // The search stops at the newer tween itself, which must therefore be in the list. Without
        // a channel there are no rivals.
        for (var index = 0; newer.Channel is not null && tweens[index] != newer; index++)
        {
            if (tweens[index].Node == newer.Node && tweens[index].Channel == newer.Channel)
                tweens[index].Cancel();
        }
    }

    public void Advance(float delta)
    {
        // The count is taken beforehand, so tweens started by a callback wait for the next call.
        for (int index = 0, count = tweens.Count; index < count; index++)
        {
            try
            {
                if (tweens[index].IsRunning)
                    tweens[index].Advance(delta);
            }
            catch (Exception exception)
            {
                tweens[index].Cancel();
                log.Error(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
