using Engine.Rendering;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.Utils;

/// <summary>The picture of an avatar, item, currency, store item, calendar, roulette position, task, sticker or
/// event, from the icon table of its kind; none when that table is missing or has no picture of the id.</summary>
public static class AvatarUtils
{
    public static Sprite? GetSprite(QuorSpriteAvatar avatar) => From<AvatarIcons>(avatar.ID);

    public static Sprite? GetSprite(QuorItem item) => From<ItemsIcons>(item.ItemID);

    public static Sprite? GetSprite(QuorBaseItem item) => From<ItemsIcons>(item.ItemID);

    public static Sprite? GetSprite(QuorInventoryItem item) => From<ItemsIcons>(item.ItemID);

    public static Sprite? GetSprite(QuorCurrency currency) => From<CurrencyIcons>(currency.Code);

    public static Sprite? GetSprite(QuorStoreItem item) => From<StoreIcons>(item.ItemID);

    public static Sprite? GetSprite(CalendarInstance calendar) => From<CalendarIcons>(calendar.ID);

    public static Sprite? GetSprite(RoulettePosition position) => From<ItemsIcons>(position.ID);

    /// <summary>A task's picture is stored under its pool's id followed by its own.</summary>
    public static Sprite? GetSprite(QuorTask task) => From<TasksIcons>(task.PoolID + task.ID);

    public static Sprite? GetSprite(ChatSticker sticker) => From<StickersIcons>(sticker.ID);

    public static Sprite? GetBackgroundSprite(QuorEvent quorEvent) => Table<EventsIcons>()?.GetBackgroundSprite(quorEvent.ID);

    public static Sprite? GetIconSprite(QuorEvent quorEvent) => From<EventsIcons>(quorEvent.ID);

    private static Sprite? From<T>(string? id) where T : IconsData, new() => Table<T>()?.GetSprite(id);

    private static T? Table<T>() where T : IconsData, new()
    {
        try
        {
            return QuorScriptable.Get<T>();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
