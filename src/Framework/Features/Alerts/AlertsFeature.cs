namespace Radudi.Framework.Features;

/// <summary>Shows modal alerts one at a time, in the order in which they were added.</summary>
public sealed class AlertsFeature() : Feature(FeaturePriority.Alerts, "Alerts Feature")
{
    private readonly Queue<Alert> alerts = [];
    private readonly Queue<YesNoAlertController> yesNoControllers = [];

    /// <summary>The node under which the views go. Alerts wait until there is one.</summary>
    public Node? Root
    {
        get;
        set
        {
            field = value;
            ShowNext();
        }
    }

    /// <summary>The alert that holds up the queue.</summary>
    public Alert? CurrentAlert { get; private set; }

    public void AddAlert(Alert? alert)
    {
        if (alert is null)
            return;
        alerts.Enqueue(alert);
        ShowNext();
    }

    /// <summary>Whether the alert is up or waits its turn.</summary>
    public bool Holds(Alert alert) => alert == CurrentAlert || alerts.Contains(alert);

    /// <summary>Lets the next alert show, if this is the current one.</summary>
    public void HideAlert(Alert alert)
    {
        if (alert != CurrentAlert)
            return;
        CurrentAlert = null;
        ShowNext();
    }

    protected override void InitProcess(FeaturesInitData initData, Block? onSuccess, FailBlock? onFail)
    {
        Root = initData.AlertsRoot;
        Initialized(onSuccess);
    }

    private void ShowNext()
    {
        while (Root is not null && CurrentAlert is null && alerts.TryDequeue(out var alert))
        {
            if (ViewFor(alert) is not { } view)
                continue;
            CurrentAlert = alert;
            Root.Add(view.Node);
            view.Show(() => HideAlert(alert));
        }
    }

    private AlertController? ViewFor(Alert alert) => alert switch
    {
        YesNoAlert question => TakeYesNoController().Attach(question),
        RateAlert rate => new RateAlertController(rate),
        BadRateAlert badRate => new BadRateAlertController(badRate),
        ErrorAlert error => new ErrorAlertController(error),
        AppUpdateAlert => new AppUpdateAlertController(),
        GDPRAlert consent => new GDPRAlertController(consent),
        BonusAlert bonus => new AwardAlertController(bonus),
        _ => null,
    };

    private YesNoAlertController TakeYesNoController() =>
        yesNoControllers.TryDequeue(out var pooled) ? pooled : new YesNoAlertController(yesNoControllers.Enqueue);
}
