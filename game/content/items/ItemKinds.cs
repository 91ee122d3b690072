using Engine.Modelling;
using static Engine.FeedbackStep;

namespace PillDuel.Content;

/// <summary>The five kinds of item.</summary>
internal static class ItemKinds
{
    private static readonly Mesh _block = Part.Box(0.08f, 0.08f, 0.08f, 0.01f).At(0, 0.04f, 0).ToMesh("Item");

    public static void Load()
    {
        File(
            nameof(ItemData.DrugTest),
            DrugTest,
            new()
            {
                GUID = "988971fd0d594cd897ee2ba168fdb0b9",
                itemName = "药检仪",
                description = "检测一颗药丸是否致命。\n先点击它，再点击药丸。",
                isTwoStepItem = true,
            }
        );
        File(
            nameof(ItemData.Hammer),
            Hammer,
            new()
            {
                GUID = "055eed69521948919ba0fa49ee7c5f80",
                itemName = "锤子",
                description = "砸碎一颗药丸，回合继续。\n先点击它，再点击药丸。",
                isTwoStepItem = true,
                rotateItemInUse = true,
            }
        );
        File(
            nameof(ItemData.Skip),
            Skip,
            new()
            {
                GUID = "6f5c9dbe6c964f859feb5627c724f5e0",
                itemName = "跳过",
                description = "假装吞下药丸，\n把回合交给对手。",
                scaleWhenInUse = false,
            }
        );
        File(
            nameof(ItemData.Vaccine),
            Vaccine,
            new()
            {
                GUID = "05209f3c83b141f294facb87fdbd16b3",
                itemName = "疫苗",
                description = "抵消下一次耐受力变化。\n对致命药丸无效。",
                scaleWhenInUse = false,
            }
        );
        File(
            nameof(ItemData.CopyCat),
            CopyCat,
            new()
            {
                GUID = "c2e5ca0b0f6f4f159533f3ba62de43dd",
                itemName = "复制猫",
                description = "复制桌上的任意一件道具。\n先点击它，再点击道具。",
                isTwoStepItem = true,
            }
        );
    }

    private static void File(string name, Func<Item, ItemAnimator, FeedbackStep[]> sequence, ItemData kind)
    {
        var root = Template.Create(name);
        var model = root.Child("Model");
        model.Show(_block, new Material());
        var animator = model.AddComponent<ItemAnimator>();
        root.Add(
            new BoxCollider
            {
                Centre = Vector3.Up * 0.05f,
                Size = Vector3.One * 0.1f,
                IsTrigger = true,
            }
        );
        root.AddComponent<UIPopUp>();
        var (enter, exit) = Highlight.AddTo(root);
        kind.itemObject = root.Add(
            new Item
            {
                _assignedItemData = kind,
                _mouseEnterFeedback = enter,
                _mouseExitFeedback = exit,
                _useFeedback = root.Feedback("Use"),
                _itemMeshParent = model.Transform,
                _itemOrPillSpawnPosition = root.Child("Showing Place", Vector3.Up * 0.1f).Transform,
            }
        );
        kind.itemObject.UseFeedback.Steps = sequence(kind.itemObject, animator);
        ResourceFolder.Add($"Items/{name}", kind);
    }

    private static FeedbackStep[] Skip(Item item, ItemAnimator animator) =>
        [
            At(0.3f, item.StartEatAnimation),
            At(1.1f, item.EndEatAnimation),
            At(1.5f, animator.UseItem),
            At(1.5f, item.SceneObject.Destroy),
        ];

    private static FeedbackStep[] Vaccine(Item item, ItemAnimator animator) =>
        [At(1, animator.UseItem), At(2, item.SceneObject.Destroy)];

    private static FeedbackStep[] Hammer(Item item, ItemAnimator animator) =>
        [At(1, animator.UseItem), At(1.4f, item.EndAnimation), At(1.4f, item.SceneObject.Destroy)];

    private static FeedbackStep[] DrugTest(Item item, ItemAnimator animator)
    {
        animator._secondaryFeedback = item.SceneObject.Feedback(
            "Leave",
            At(1.4f, item.EndAnimation),
            At(1.4f, () => PopUpManager.Instance.HideUi()),
            At(1.4f, item.SceneObject.Destroy)
        );
        return [At(1.5f, animator.UseItem), At(2.5f, animator.ShowPill), At(2.5f, animator.PlaySecondaryFeedback)];
    }

    private static FeedbackStep[] CopyCat(Item item, ItemAnimator animator) =>
        [At(1, animator.UseItem), At(2, item.EndAnimation)];
}
