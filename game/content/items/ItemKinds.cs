/*
 * Files the data of the item kinds and later gives each kind its template. Load prepares the prop
 * assets and files each kind by name, and ForMatch goes through the designs in those assets, finds
 * the kind of the same name and builds its item. Load therefore comes first, and a design's name
 * must match its ItemData member.
 */
namespace PillDuel.Content;

/// <summary>The five kinds of item.</summary>
internal static class ItemKinds
{
    public static void Load()
    {
        PropAssets.Prepare();
        // A kind is marked as two-step where its description asks for a second click, on a pill or
        // an item. Keep the two in agreement.
        File(
            nameof(ItemData.DrugTest),
            new()
            {
                GUID = "988971fd0d594cd897ee2ba168fdb0b9",
                itemName = Texts.DrugTest,
                description = "检测 1 颗药丸是否致命。\n用法：先点它，再点药丸。",
                isTwoStepItem = true,
            }
        );
        File(
            nameof(ItemData.Hammer),
            new()
            {
                GUID = "055eed69521948919ba0fa49ee7c5f80",
                itemName = Texts.Hammer,
                description = "砸碎 1 颗药丸，仍由你行动。\n用法：先点它，再点药丸。",
                isTwoStepItem = true,
                rotateItemInUse = true,
            }
        );
        File(
            nameof(ItemData.Skip),
            new()
            {
                GUID = "6f5c9dbe6c964f859feb5627c724f5e0",
                itemName = Texts.Skip,
                description = "假装服药，把回合交给对手。\n用法：点击即可。",
                scaleWhenInUse = false,
            }
        );
        File(
            nameof(ItemData.Vaccine),
            new()
            {
                GUID = "05209f3c83b141f294facb87fdbd16b3",
                itemName = Texts.Vaccine,
                description = "抵消下一次耐受力的增减。\n对致命药丸无效。",
                scaleWhenInUse = false,
            }
        );
        File(
            nameof(ItemData.CopyCat),
            new()
            {
                GUID = "c2e5ca0b0f6f4f159533f3ba62de43dd",
                itemName = Texts.CopyCat,
                description = "复制桌上任意 1 件道具。\n用法：先点它，再点道具。",
                isTwoStepItem = true,
            }
        );
    }

    /// <summary>The kinds that a match offers. Their templates are made only now, so that the title does not wait for them.</summary>
    public static List<ItemData> ForMatch()
    {
        foreach (var (name, design) in PropAssets.Shared.Items)
        {
            var kind = ScriptableEnum.GetValue<ItemData>(name);
            // Until this has run, the kind has been given no object here. Each further call builds
            // a new template and replaces the last.
            kind.itemObject = ItemTemplate.Build(kind, design);
        }

        // A new list, so a caller that changes it leaves AllItemDatas as it was.
        return [.. ItemData.AllItemDatas];
    }

    private static void File(string name, ItemData kind) => ResourceFolder.Add($"Items/{name}", kind);
}
