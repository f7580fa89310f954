using Arena.Tests.Backend.Playfab;
using Newtonsoft.Json.Linq;
using PlayFab.ClientModels;
using Quor;
using Quor.Models;
using Quor.Scriptable;

namespace Arena.Tests.Backend.Core;

/// <summary>
/// The economy modules wired to each other and to a signed-in player, over the real adapters and a fake transport.
/// The modules are built directly, outside the process-wide registry, so every test starts from empty caches.
/// </summary>
internal sealed class Economy : IDisposable
{
    public const string PlayerId = "P1";

    private readonly Dictionary<string, Func<JObject, string>> _answers = new();

    public Economy()
    {
        Backend.FunctionAnswer = request =>
            request.FunctionName is { } name && _answers.TryGetValue(name, out var answer)
                ? answer((JObject?)request.Body["FunctionParameter"] ?? new JObject())
                : "{}";
        Currency = new TestCurrencyModule(this);
        Items = new TestItemsModule(this);
        Inventory = new TestInventoryModule(this);
    }

    public FakeBackend Backend { get; } = new();

    public FakeAuth Auth { get; } = new();

    public FakeProfile Profile { get; } = new() { ProfileID = PlayerId };

    public AuthData AuthData { get; } = new() { PreloadCurrency = true, PreloadInventory = true };

    public QuorCurrencyModule Currency { get; }

    public QuorItemsModule Items { get; }

    public QuorInventoryModule Inventory { get; }

    /// <summary>Answers the cloud function <paramref name="name"/> with <paramref name="answer"/> of its parameters.</summary>
    public void Answer(string name, Func<JObject, string> answer) => _answers[name] = answer;

    public void Answer(string name, string answer) => _answers[name] = _ => answer;

    /// <summary>The names of the cloud functions sent so far, in order.</summary>
    public List<string?> Functions => [.. Backend.Sent.Select(s => s.FunctionName ?? s.Path)];

    /// <summary>Signs the player in with this catalog and these instances and balances.</summary>
    public void Login(List<CatalogItem>? catalog = null, List<ItemInstance>? inventory = null, Dictionary<string, int>? currencies = null,
        Dictionary<string, VirtualCurrencyRechargeTime>? recharges = null, Dictionary<string, string>? categories = null) =>
        Auth.Raise(new QuorLoginResult
        {
            IsSuccess = true,
            ProfileID = PlayerId,
            Result = new LoginResult
            {
                PlayFabId = PlayerId,
                InfoResultPayload = new GetPlayerCombinedInfoResultPayload
                {
                    UserInventory = inventory,
                    UserVirtualCurrency = currencies,
                    UserVirtualCurrencyRechargeTimes = recharges,
                },
            },
            ItemsResult = catalog is null ? null : new GetCatalogItemsResult { Catalog = catalog },
            ItemsCategoryData = categories,
        });

    public void Dispose() => Backend.Dispose();

    public static CatalogItem Car(string id) => new()
    {
        ItemId = id,
        ItemClass = "QuorDefaultData",
        CatalogVersion = "QuorItems",
        Tags = ["cars"],
        CustomData = """{"IsEquippable":true,"ItemType":0}""",
        VirtualCurrencyPrices = new() { ["CR"] = 100 },
    };

    public static CatalogItem Consumable(string id) => new()
    {
        ItemId = id,
        ItemClass = "QuorDefaultData",
        Tags = ["consumables"],
        CustomData = """{"IsConsumable":true,"ItemType":0}""",
        Consumable = new CatalogItemConsumableInfo { UsageCount = 3 },
    };

    public static CatalogItem Pack(string id, params string[] items) => new()
    {
        ItemId = id,
        ItemClass = "QuorDefaultData",
        Tags = ["packs"],
        CustomData = """{"ItemType":1}""",
        Bundle = new CatalogItemBundleInfo { BundledItems = [.. items], BundledVirtualCurrencies = new() { ["CR"] = 50 } },
    };

    public static CatalogItem Lootbox(string id) => new()
    {
        ItemId = id,
        ItemClass = "QuorDefaultData",
        Tags = ["lootboxes"],
        CustomData = """{"ItemType":2}""",
        Container = new CatalogItemContainerInfo { ResultTableContents = ["drops"] },
    };

    public static ItemInstance Instance(string instanceId, string itemId, string catalog = "QuorItems", Dictionary<string, string>? data = null,
        int? uses = null) => new()
    {
        ItemInstanceId = instanceId,
        ItemId = itemId,
        CatalogVersion = catalog,
        CustomData = data,
        RemainingUses = uses,
    };

    /// <summary>The JSON of a backend instance as an answer carries it.</summary>
    public static string Json(object record) => Quor.JsonPlugin.ToJson(record);

    internal sealed class FakeAuth : IAuth
    {
        public event Action<QuorLoginResult>? OnLoginEvent;

        public void Raise(QuorLoginResult result) => OnLoginEvent?.Invoke(result);
    }

    internal sealed class FakeProfile : IProfile
    {
        public string ProfileID { get; set; } = string.Empty;
    }

    private sealed class TestCurrencyModule(Economy economy) : QuorCurrencyModule
    {
        private readonly Economy _economy = economy;

        protected override IAuth Auth => _economy.Auth;
        protected override IProfile Profile => _economy.Profile;
        protected override AuthData AuthData => _economy.AuthData;
    }

    private sealed class TestItemsModule(Economy economy) : QuorItemsModule
    {
        private readonly Economy _economy = economy;

        protected override IAuth Auth => _economy.Auth;
        protected override IProfile Profile => _economy.Profile;
        protected override QuorInventoryModule Inventory => _economy.Inventory;
        protected override QuorCurrencyModule Currency => _economy.Currency;
    }

    private sealed class TestInventoryModule(Economy economy) : QuorInventoryModule
    {
        private readonly Economy _economy = economy;

        protected override IAuth Auth => _economy.Auth;
        protected override IProfile Profile => _economy.Profile;
        protected override AuthData AuthData => _economy.AuthData;
        protected override IQuorItems Items => _economy.Items;
        protected override QuorCurrencyModule Currency => _economy.Currency;
    }
}
