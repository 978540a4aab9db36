namespace Radudi.Game.Shell;

/// <summary>Offers the crystal packs to a player who cannot pay for a clan action, until there are enough.</summary>
public sealed class ShopScene() : PopupScene(Name)
{
    public const string Name = "ShopScene";

    /// <summary>The price that the player is short of.</summary>
    public static PDouble NeedSum
    {
        get => SceneInput<ShopScene, PDouble>.Value;
        private set => SceneInput<ShopScene, PDouble>.Value = value;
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
