namespace Radudi.Game.Board;

/// <summary>Gives boxes of good miners to the board that is shown.</summary>
public sealed class ExtraBoxesBonus() : BaseBonus("extra_boxes")
{
    private long addBox;

    protected override object?[] Param => [addBox];

    public override MergeField? FindMergeField() => P.Get.InEvents ? EventField : MainField;

    public override void StartBonus() => FindMergeField()?.BonusBoxes.Add(addBox);

    protected override void InitConfig(Bonus config) => addBox = config.Boxes ?? 0;
}
