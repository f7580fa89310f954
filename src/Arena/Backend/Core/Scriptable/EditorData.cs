using Engine;

namespace Quor.Scriptable;

/// <summary>Colours of the editor's configuration screens; nothing at run time reads them.</summary>
public sealed class EditorData : QuorScriptable
{
    /// <summary>Editor colour.</summary>
    public Color AddColor;
    /// <summary>Editor colour.</summary>
    public Color AddPrizeColor;
    /// <summary>Editor colour.</summary>
    public Color RemoveColor;
    /// <summary>Editor colour.</summary>
    public Color SaveColor;
    /// <summary>Editor colour.</summary>
    public Color EditColor;
    /// <summary>Editor colour.</summary>
    public Color DuplicateColor;
    /// <summary>Editor colour.</summary>
    public Color EventColor;
    /// <summary>Editor colour.</summary>
    public Color StartColor;
    /// <summary>Editor colour.</summary>
    public Color StopColor;
    /// <summary>Editor colour.</summary>
    public Color ExecuteColor;
    /// <summary>Editor colour.</summary>
    public Color ConfigureColor;
    /// <summary>Editor colour.</summary>
    public Color RecipeTarget;
    /// <summary>Editor colour.</summary>
    public Color RecipeContent;
    /// <summary>Editor colour.</summary>
    public Color RecipePrice;
    /// <summary>Editor colour.</summary>
    public Color RecipeCustomData;
    /// <summary>Editor colour.</summary>
    public Color UpgradeTitle;
    /// <summary>Editor colour.</summary>
    public Color StoreEnabledTitle;
    /// <summary>Editor colour.</summary>
    public Color StoreDisabledTitle;
    /// <summary>Editor colour.</summary>
    public Color StoreContent;
    /// <summary>Editor colour.</summary>
    public Color BattlePassInfoTitle;
    /// <summary>Editor colour.</summary>
    public Color BattlePassConfigTitle;
    /// <summary>Editor colour.</summary>
    public Color BattlePassLevelTitle;
    /// <summary>Editor colour.</summary>
    public Color BattlePassExtraLevelTitle;
    /// <summary>Editor colour.</summary>
    public Color TicketTitle;
    /// <summary>Editor colour.</summary>
    public Color TicketContent;
    /// <summary>Editor colour.</summary>
    public Color NotificationTitle;
    /// <summary>Editor colour.</summary>
    public Color NotificationExtend;
    /// <summary>Editor colour.</summary>
    public Color ProfileEventBackground;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/Core/EditorData";
}
