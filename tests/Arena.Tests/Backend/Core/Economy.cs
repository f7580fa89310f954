/*
 * Builds the currency, items and inventory modules around one signed-in player, so that tests can
 * drive them without a real sign-in. Login raises the login event on FakeAuth, which hands the
 * result to whatever subscribed; requests the modules send afterwards reach the FakeBackend, which
 * looks up the function name among the answers registered through Answer. Each module is a small
 * subclass whose overrides lead back to this object, so the three share one auth, one profile and
 * one another. Register an answer before pumping the request that needs it, and dispose the object
 * to release the backend.
 */
using Arena.Tests.Backend.Playfab;
using Newtonsoft.Json.Linq;
using PlayFab.ClientModels;
using Quor;
using Quor.Models;
using Quor.Scriptable;

namespace Arena.Tests.Backend.Core;

/// <summary>
/// The economy modules wired to each other and to a signed-in player, over the real adapters and a fake transport
/// (or, built with <see cref="OverTheAdaptersClient"/>, whatever client the adapters send through). The modules are
/// built directly, outside the process-wide registry, so every test starts from empty caches.
/// </summary>
internal sealed class Economy : IDisposable
{
    public const string PlayerId = "P1";

    /// <summary>
    /// Keyed by cloud function name. A later Answer for the same name overwrites the earlier one,
    /// which lets a test change the reply between two calls.
    /// </summary>
    private readonly Dictionary<string, Func<JObject, string>> _answers = new();
    private readonly FakeBackend? _backend;

    /// <param name="inventoryFirst">Makes the inventory module before the catalog module, as a widget that asks for
    /// the inventory before any sign-in does.</param>
    public Economy(bool inventoryFirst = false) : this(new FakeBackend(), inventoryFirst)
    {
        // The lookup runs per request, not here, so answers added after construction count. A
        // request without a function name, or with an unregistered one, gets an empty JSON object,
        // and missing parameters reach the answer as an empty object instead of null.
        Backend.FunctionAnswer = request =>
            request.FunctionName is { } name && _answers.TryGetValue(name, out var answer)
                ? answer((JObject?)request.Body["FunctionParameter"] ?? new JObject())
                : "{}";
    }

    private Economy(FakeBackend? backend, bool inventoryFirst = false)
    {
        _backend = backend;
        // Auth, Profile and AuthData have initializers, which run before this body, so the modules
        // can use them while being constructed. The modules themselves appear one by one: in the
        // default order Inventory is still null while Items is being built.
        Currency = new TestCurrencyModule(this);
        if (inventoryFirst)
        {
            Inventory = new TestInventoryModule(this);
            Items = new TestItemsModule(this);
        }
        else
        {
            Items = new TestItemsModule(this);
            Inventory = new TestInventoryModule(this);
        }
    }

    /// <summary>The modules over the client the adapters already send through, for the given player.</summary>
    public static Economy OverTheAdaptersClient(string playerId)
    {
        // Null cannot convert to bool, so this picks the private constructor and leaves the
        // instance without a fake backend.
        var economy = new Economy(null);
        economy.Profile.ProfileID = playerId;
        return economy;
    }

    /// <summary>
    /// Throws for an instance made by OverTheAdaptersClient, so a test cannot script or inspect a
    /// transport that is not in use.
    /// </summary>
    public FakeBackend Backend => _backend ?? throw new InvalidOperationException("These modules send through a real client.");

    public FakeAuth Auth { get; } = FakeAuth.Create();

    public FakeProfile Profile { get; } = FakeProfile.Create(PlayerId);

    /// <summary>
    /// Preloading is on by default. A test that wants it off must change the flag before Login,
    /// since the flag takes effect when the login event is handled.
    /// </summary>
    public AuthData AuthData { get; } = new() { PreloadCurrency = true, PreloadInventory = true };

    public QuorCurrencyModule Currency { get; }

    public QuorItemsModule Items { get; }

    public QuorInventoryModule Inventory { get; }

    /// <summary>Answers the cloud function <paramref name="name"/> with <paramref name="answer"/> of its parameters.</summary>
    public void Answer(string name, Func<JObject, string> answer) => _answers[name] = answer;

    /// <summary>
    /// Fixed reply that ignores the request's parameters.
    /// </summary>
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

    /// <summary>
    /// Does nothing when there is no fake backend, since the real client does not belong to this
    /// object.
    /// </summary>
    public void Dispose() => _backend?.Dispose();

    /// <summary>
    /// Equippable item costing 100 CR, in the same catalog version that Instance uses by default,
    /// so a car and its instance match without extra arguments.
    /// </summary>
    public static CatalogItem Car(string id) => new()
    {
        ItemId = id,
        ItemClass = "QuorDefaultData",
        CatalogVersion = "QuorItems",
        Tags = ["cars"],
        CustomData = """{"IsEquippable":true,"ItemType":0}""",
        VirtualCurrencyPrices = new() { ["CR"] = 100 },
    };

    /// <summary>
    /// Same ItemType 0 as a car; the IsConsumable flag and the three uses set it apart.
    /// </summary>
    public static CatalogItem Consumable(string id) => new()
    {
        ItemId = id,
        ItemClass = "QuorDefaultData",
        Tags = ["consumables"],
        CustomData = """{"IsConsumable":true,"ItemType":0}""",
        Consumable = new CatalogItemConsumableInfo { UsageCount = 3 },
    };

    /// <summary>
    /// Bundles the given item ids plus 50 CR. With no ids the bundled list is empty, not null.
    /// </summary>
    public static CatalogItem Pack(string id, params string[] items) => new()
    {
        ItemId = id,
        ItemClass = "QuorDefaultData",
        Tags = ["packs"],
        CustomData = """{"ItemType":1}""",
        Bundle = new CatalogItemBundleInfo { BundledItems = [.. items], BundledVirtualCurrencies = new() { ["CR"] = 50 } },
    };

    /// <summary>
    /// ItemType 2 is the value EconomyModuleCalls expects to be sent for ItemType.LOOT_BOXES.
    /// </summary>
    public static CatalogItem Lootbox(string id) => new()
    {
        ItemId = id,
        ItemClass = "QuorDefaultData",
        Tags = ["lootboxes"],
        CustomData = """{"ItemType":2}""",
        Container = new CatalogItemContainerInfo { ResultTableContents = ["drops"] },
    };

    /// <summary>
    /// Custom data and remaining uses stay null unless given, so a test states only what it checks.
    /// </summary>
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

    /// <summary>The authentication module as far as the economy modules use it: its login event.</summary>
#pragma warning disable CA1852 // a dispatch proxy derives from its class at run time, so it must stay unsealed
    internal class FakeAuth : System.Reflection.DispatchProxy
    {
        /// <summary>
        /// Null until the first subscription. Raise runs the handlers synchronously in the order
        /// they subscribed, so they have run by the time Login returns.
        /// </summary>
        private Action<QuorLoginResult>? _onLogin;

        /// <summary>
        /// DispatchProxy generates a type that derives from FakeAuth and implements IAuth, which is
        /// why both casts succeed. An instance made with new would fail in AsAuth.
        /// </summary>
        public static FakeAuth Create() => (FakeAuth)(object)Create<IAuth, FakeAuth>();

        public IAuth AsAuth => (IAuth)(object)this;

        public void Raise(QuorLoginResult result) => _onLogin?.Invoke(result);

        /// <summary>
        /// Interface calls arrive here by accessor name: C# compiles an event into add_ and remove_
        /// methods. Renaming the event in IAuth would not break the build here but would send
        /// subscriptions to the default case, which throws so that a new dependency is noticed.
        /// </summary>
        protected override object? Invoke(System.Reflection.MethodInfo? method, object?[]? args)
        {
            switch (method?.Name)
            {
                case "add_OnLoginEvent":
                    _onLogin += (Action<QuorLoginResult>?)args![0];
                    return null;
                case "remove_OnLoginEvent":
                    _onLogin -= (Action<QuorLoginResult>?)args![0];
                    return null;
                default:
                    throw new NotSupportedException($"The economy tests do not use IAuth.{method?.Name}.");
            }
        }
    }

    /// <summary>The profile module as far as the economy modules use it: the signed-in profile's id.</summary>
    internal class FakeProfile : System.Reflection.DispatchProxy
    {
        public string ProfileID { get; set; } = string.Empty;

        public static FakeProfile Create(string profileId)
        {
            var profile = (FakeProfile)(object)Create<IProfile, FakeProfile>();
            // The proxy is created through a parameterless constructor, so the id can only be set
            // afterwards.
            profile.ProfileID = profileId;
            return profile;
        }

        public IProfile AsProfile => (IProfile)(object)this;

        /// <summary>
        /// Answers just the ProfileID getter, reading the current value each time, so an id changed
        /// after the modules were built is still seen.
        /// </summary>
        protected override object? Invoke(System.Reflection.MethodInfo? method, object?[]? args) => method?.Name == "get_ProfileID"
            ? ProfileID
            : throw new NotSupportedException($"The economy tests do not use IProfile.{method?.Name}.");
    }
#pragma warning restore CA1852

    private sealed class TestCurrencyModule(Economy economy) : QuorCurrencyModule
    {
        /// <summary>
        /// Field initializers run before the base constructor, so the overrides below would work
        /// even if the base constructor read them.
        /// </summary>
        private readonly Economy _economy = economy;

        protected override IAuth Auth => _economy.Auth.AsAuth;
        protected override IProfile Profile => _economy.Profile.AsProfile;
        protected override AuthData AuthData => _economy.AuthData;
    }

    private sealed class TestItemsModule(Economy economy) : QuorItemsModule
    {
        private readonly Economy _economy = economy;

        protected override IAuth Auth => _economy.Auth.AsAuth;
        protected override IProfile Profile => _economy.Profile.AsProfile;
        /// <summary>
        /// Looked up on each read rather than stored, because the items and inventory modules refer
        /// to each other and one has to be built before the other exists.
        /// </summary>
        protected override QuorInventoryModule Inventory => _economy.Inventory;
        protected override QuorCurrencyModule Currency => _economy.Currency;
    }

    private sealed class TestInventoryModule(Economy economy) : QuorInventoryModule
    {
        private readonly Economy _economy = economy;

        protected override IAuth Auth => _economy.Auth.AsAuth;
        protected override IProfile Profile => _economy.Profile.AsProfile;
        protected override AuthData AuthData => _economy.AuthData;
        /// <summary>
        /// Exposed through the IQuorItems interface, while Currency is returned as the concrete
        /// module.
        /// </summary>
        protected override IQuorItems Items => _economy.Items;
        protected override QuorCurrencyModule Currency => _economy.Currency;
    }
}
