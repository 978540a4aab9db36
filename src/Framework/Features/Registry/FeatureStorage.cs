namespace Radudi.Framework.Features;

/// <summary>Holds the features and initialises them in the order given, one a frame.</summary>
public sealed class FeatureStorage(params IEnumerable<Feature> features)
{
    private readonly Feature[] features = [.. features];
    private InitializeState initState;

    public IReadOnlyList<Feature> AllFeatures => features;

    /// <summary>The first feature of that kind, or null when it is switched off.</summary>
    public T? GetFeature<T>()
        where T : class
    {
        foreach (var feature in features)
        {
            if (feature is T match)
                return match;
        }

        return null;
    }

    /// <summary>
    /// Runs the chain on <paramref name="host"/>. Only after a failure does another call run it again.
    /// </summary>
    public void Initialize(FeaturesInitData initData, Block? onSuccess, FailBlock? onFail, Component host)
    {
        if (initState != InitializeState.NotInitialized)
            return;
        initState = InitializeState.Initializing;
        host.Run(InitializeFrom(0));

        IEnumerator<Wait> InitializeFrom(int index)
        {
            yield return Wait.Frame;
            if (index == features.Length)
            {
                initState = InitializeState.Initialized;
                onSuccess.SafeInvoke();
                yield break;
            }

            var feature = features[index];
            try
            {
                feature.Initialize(initData, () => host.Run(InitializeFrom(index + 1)), Fail);
            }
            catch (Exception error) when (feature.InitState == InitializeState.Initializing)
            {
                // Or the chain would wait for this feature for ever.
                Stage.Current.Log.Error(error);
                feature.InitState = InitializeState.NotInitialized;
                Fail(DelegateUtils.CommonError, error.Message);
            }

            void Fail(long code, string? message)
            {
                Stage.Current.Platform.CrashReporter.Record(
                    $"Error init feature. Name: {feature.Name}. code:{code} message:{message}");
                initState = InitializeState.NotInitialized;
                onFail.SafeInvoke(code, message);
            }
        }
    }
}
