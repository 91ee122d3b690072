namespace PillDuel.Content;

/// <summary>What all items have in common: they glide, answer the pointer and shrink away.</summary>
internal static class ItemTemplate
{
    private const float GlideSeconds = 0.38f;

    public static Item Build(ItemData kind, IItemDesign design)
    {
        var root = Template.Create(kind.Name);
        var meshParent = root.Child("Mesh Parent");
        var glide = meshParent.Child("Glide").Add(new Glide { _seconds = GlideSeconds });
        var model = glide.SceneObject.Child("Model");
        var body = model.Child("Body");
        model.Add(new Ghost { _prop = root.Transform });
        root.AddComponent<UIPopUp>();

        var item = root.Add(
            new Item
            {
                _assignedItemData = kind,
                _mouseEnterFeedback = null!,
                _mouseExitFeedback = null!,
                _useFeedback = root.Feedback("Use"),
                _itemMeshParent = meshParent.Transform,
                _itemOrPillSpawnPosition = meshParent.Child("Showing Place").Transform,
            }
        );
        item.UseFeedback.Steps = design.Assemble(new ItemRig(item, body.AddComponent<ItemAnimator>(), body));
        (item._mouseEnterFeedback, item._mouseExitFeedback) = Highlight.AddTo(root, model, () => CueOf(item));
        glide._landed = () => SetDown(item);
        root.Add(new StandAside { _item = item, _collider = root.Add(BoxAround(model)) });
        return item;
    }

    private static Cue CueOf(Item item)
    {
        if (RoundManager.Instance.AnimationPlaying)
        {
            return Cue.None;
        }

        if (item.AssignedUnit.CurrentlyUsingItem == item)
        {
            return Cue.Waiting;
        }

        return item.TakesPress ? Cue.Pressable : Cue.None;
    }

    private static void SetDown(Item item)
    {
        if (item.AssignedUnit.ChosenItems.Contains(item))
        {
            Sounds.ItemSetDown.Play(item.Transform.Position);
        }
    }

    /// <summary>No larger than the model, so that it hides no pill that can be seen.</summary>
    private static BoxCollider BoxAround(SceneObject model)
    {
        Vector3[] points =
        [
            .. model
                .GetComponentsInChildren<Renderer>()
                .SelectMany(piece => piece.Mesh!.Positions.Select(piece.Transform.TransformPoint)),
        ];
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        return new BoxCollider
        {
            Centre = (min + max) / 2,
            Size = max - min,
            IsTrigger = true,
        };
    }

    /// <summary>Keeps an item that has been taken up out of the way, of the pointer and of the view.</summary>
    private sealed class StandAside : Script
    {
        /// <summary>The player's is near the camera. At the full size that the rules give it, it would hide a monitor.</summary>
        private const float PlayersScale = 0.7f;

        [Serialised]
        internal required Item _item;

        [Serialised]
        internal required Collider _collider;

        protected override void OnUpdate()
        {
            if (_item.AssignedUnit.CurrentlyUsingItem == _item)
            {
                Sounds.PickUp.Play(Transform.Position);
                _item.ItemMeshParent.SetScale(_item.AssignedUnit.IsPlayer ? PlayersScale : 1);
                _collider.Enabled = Enabled = false;
            }
        }
    }
}
