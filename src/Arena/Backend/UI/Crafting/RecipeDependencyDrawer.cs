/*
 * Draws one recipe's target item and the ingredients it depends on. Load hides both containers and
 * asks the crafting module for the dependency state, from its cache or anew, and either request
 * answers in OnState. A successful answer fills the target's icon and texts, hands the state to
 * DependencyDrawer and raises OnGetDependency last, so listeners run once the drawing is done.
 */
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>What a recipe makes and what it needs, with the amounts the player holds; reports the state it drew.</summary>
public sealed class RecipeDependencyDrawer : Component
{
    public GameObject? TargetContainer;
    public GameObject? DependencyContainer;
    public Image? TargetIcon;
    public Text? TargetTitle;
    public Text? TargetDescription;
    public ItemDependencyDrawer? DependencyDrawer;
    public bool Resize;
    public ICrafting? Crafting;
    public IQuorItems? Items;

    public event Action<CraftStateContainer>? OnGetDependency;

    public void Load(string? recipeItemID, bool fromCache)
    {
        // Repeated here so that Load does not depend on OnCreated having run; modules already set
        // are kept.
        EnsureModules();
        TargetContainer?.SetActive(false);
        DependencyContainer?.SetActive(false);
        if (fromCache)
        {
            Crafting?.GetRecipeDependencyStateFromCache(recipeItemID, OnState);
        }
        else
        {
            Crafting?.GetRecipeDependencyState(recipeItemID, OnState);
        }
    }

    protected override void OnCreated() => EnsureModules();

    private void EnsureModules()
    {
        Crafting ??= QuorModule.Get<QuorCraftingModule>();
        Items ??= QuorModule.Get<QuorItemsModule>();
    }

    private void OnState(QuorGetRecipeDependencyStateResult result)
    {
        if (!result.IsSuccess)
        {
            new PopupViewer().ShowFabError(result.Error);
            return;
        }
        // A success without a state is drawn as an empty container, so listeners receive a state
        // that is not null.
        var state = result.DependencyState ?? new CraftStateContainer();
        TargetContainer?.SetActive(true);
        DependencyContainer?.SetActive(!state.IsFreeToCraft());
        // An item missing from the cache still gets a title, its ID, while the description is
        // passed as null.
        var target = Items?.GetFromCache(result.ItemIDToCraft);
        if (TargetIcon is not null)
        {
            TargetIcon.Sprite = QuorScriptable.Get<ItemsIcons>().GetSprite(result.ItemIDToCraft);
        }
        PopupTexts.Set(TargetTitle, target?.DisplayName ?? result.ItemIDToCraft);
        PopupTexts.Set(TargetDescription, target?.Description);
        DependencyDrawer?.Draw(state);
        if (Resize && Transform is RectTransform rect)
        {
            // Only a visible dependency box counts: boxes of 120 and 200 give 320, or 120 when the
            // recipe is free to craft.
            var height = Height(TargetContainer) + (DependencyContainer is { ActiveSelf: true } ? Height(DependencyContainer) : 0);
            rect.SetSize(RectAxis.Vertical, height);
        }
        OnGetDependency?.Invoke(state);
    }

    private static float Height(GameObject? box) => box?.Transform is RectTransform rect ? rect.Rect.Height : 0;
}
