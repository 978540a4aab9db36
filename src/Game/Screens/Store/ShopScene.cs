namespace Radudi.Game.Screens;

/// <summary>Offers the crystal packs to a player who cannot pay for a clan action, until there are enough.</summary>
public sealed class ShopScene() : PopupScene(Name)
{
    public const string Name = "ShopScene";

    /// <summary>The price that the player is short of.</summary>
    public static PDouble NeedSum
    {
        get => GameRun.Current.SceneInputs.ShopShortfall;
        private set => GameRun.Current.SceneInputs.ShopShortfall = value;
    }

    public static bool CanPay(PDouble crystals) => CrystalController.Get.DirectValue >= new BigInteger(crystals.Value);

    /// <summary>Succeeds once the player can pay, perhaps after a purchase here. Exactly one callback fires.</summary>
    public static void Require(PDouble crystals, Block? onSuccess, FailBlock? onFail)
    {
        if (CanPay(crystals) || SceneSwitcher.Get.IsSceneAdded(Name))
        {
            Answer();
            return;
        }

        NeedSum = crystals;
        SceneSwitcher.Get.ShowSceneNow(Name, whenUnload: Answer);

        void Answer()
        {
            if (CanPay(crystals))
                onSuccess.SafeInvoke();
            else
                onFail.SafeInvoke();
        }
    }

    protected override void OnFrame(float delta)
    {
        if (CanPay(NeedSum))
            Close();
    }
}
