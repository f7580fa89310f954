/*
 * Checks a clan module against a fake backend: which request each operation sends, how the answer
 * changes the clan state, and in what order events and callback arrive. The constructor signs in
 * as P-9 in clan C-1 and then subscribes handlers that write to _order, where Run adds the
 * callback. A test sets _answer, calls Run with an operation name, and compares _order, State or
 * the last sent body. The clan state exists twice, in the clan module and in the profile module,
 * and the tests hold the two together. Dispose must undo the subscriptions and the login, because
 * the modules come from QuorModule.Get and are not created here.
 */
using Arena.Tests.Backend.Playfab;
using Newtonsoft.Json.Linq;
using Quor;
using Quor.Core.Auth;
using Quor.Models;

namespace Arena.Tests.Backend.Core;

public sealed class ClanModuleTests : IDisposable
{
    /// <summary>
    /// Code 60 arrives in the result as ErrorCode.NOT_ENOUGH_RIGHTS, which the state-writing test
    /// asserts.
    /// </summary>
    private const string Refusal = """{"Error":{"FabCode":1000,"QuorCode":60,"Message":"refused"}}""";

    /// <summary>
    /// Field initialisers run from top to bottom, so the runtime exists before the modules are
    /// fetched below; keep it first.
    /// </summary>
    private readonly BackendRuntime _runtime = BackendRuntime.WithGameResources();
    private readonly FakeBackend _backend = new();
    private readonly QuorClanModule _clan = QuorModule.Get<QuorClanModule>();
    private readonly QuorProfileModule _profile = QuorModule.Get<QuorProfileModule>();
    /// <summary>
    /// One list for events and callback alike, so a single comparison proves both what was raised
    /// and in which order.
    /// </summary>
    private readonly List<string> _order = new();
    /// <summary>
    /// Read through a lambda at the time of each request, so a test can change the answer between
    /// two calls without registering it again.
    /// </summary>
    private string _answer = "{}";

    public ClanModuleTests()
    {
        FakeLogin.Answer(_backend, _ => _answer);
        // Signing in before subscribing keeps anything the login might raise out of _order.
        FakeLogin.SignIn(_backend);
        _clan.OnCreateClan += OnCreate;
        _clan.OnJoinClan += OnJoin;
        _clan.OnLeaveClan += OnLeave;
        _clan.OnDisbandClan += OnDisband;
        _clan.OnProfileAccepted += OnAccepted;
        _clan.OnProfileDeclined += OnDeclined;
        _clan.OnDeclineInvation += OnDeclineInvitation;
        _clan.OnProfileAcceptInvation += OnAcceptInvitation;
    }

    /// <summary>
    /// The handlers are named methods because Dispose has to remove the same delegates; a lambda
    /// written again there would be a different delegate and stay subscribed.
    /// </summary>
    private void OnCreate(QuorCreateClanResult r) => _order.Add("OnCreateClan " + r.ClanID);
    private void OnJoin(QuorJoinToClanResult r) => _order.Add("OnJoinClan " + r.ClanID);
    private void OnLeave() => _order.Add("OnLeaveClan");
    private void OnDisband() => _order.Add("OnDisbandClan");
    private void OnAccepted(QuorAcceptDeclineClanRequestResult r) => _order.Add("OnProfileAccepted " + r.ProfileEntity?.ProfileID);
    /// <summary>
    /// Logs no id, since the answer used for a declined request is empty and carries no profile.
    /// </summary>
    private void OnDeclined(QuorAcceptDeclineClanRequestResult r) => _order.Add("OnProfileDeclined");
    private void OnDeclineInvitation(QuorDeclineInviteResult r) => _order.Add("OnDeclineInvation " + r.ClanID);
    private void OnAcceptInvitation(QuorJoinToClanResult r) => _order.Add("OnProfileAcceptInvation " + r.ClanID);

    [Fact]
    public void The_login_writes_both_copies_of_the_clan_state()
    {
        // The constructor has already signed in, so the test only reads what that login left in
        // the two modules.
        Assert.Equal(("C-1", "leader", true), (_clan.CurrentClanID, _clan.CurrentRoleID, _clan.ExistInClan));
        Assert.Equal(("C-1", true), (_profile.ClanID, _profile.ExistInClan));
    }

    /// <summary>
    /// The answers to AcceptInvite and JoinToClan name C-OTHER while the expected state holds
    /// C-ASKED: the id is taken from the request, and only the entity from the answer. CreateClan
    /// has no id to ask for and takes C-NEW from the answer. It is also the one row whose callback
    /// comes before its event. The state "//" means that id, role and entity name are all empty.
    /// </summary>
    public static TheoryData<string, string, string[], string> StateWrites => new()
    {
        // operation, answer, events and callback in order, clan state afterwards (clan id / role / entity name)
        { "CreateClan", """{"ClanID":"C-NEW","GroupID":"G","ClanEntity":{"ClanID":"C-NEW","DisplayName":"New"}}""", ["callback", "OnCreateClan C-NEW"], "C-NEW/admins/New" },
        { "AcceptInvite", """{"ClanID":"C-OTHER","ClanEntity":{"DisplayName":"Asked"}}""", ["OnProfileAcceptInvation C-ASKED", "OnJoinClan C-ASKED", "callback"], "C-ASKED/members/Asked" },
        { "JoinToClan", """{"ClanID":"C-OTHER","ClanEntity":{"DisplayName":"Asked"}}""", ["OnJoinClan C-ASKED", "callback"], "C-ASKED/members/Asked" },
        { "LeaveClan", "{}", ["OnLeaveClan", "callback"], "//" },
        { "DisbandClan", "{}", ["OnLeaveClan", "OnDisbandClan", "callback"], "//" },
    };

    /// <summary>
    /// Each case runs its operation twice on one login, the refusal first. That way the successful
    /// run starts from an untouched C-1 state, and a write made in spite of the error would show at
    /// once.
    /// </summary>
    [Theory]
    [MemberData(nameof(StateWrites))]
    public void A_state_writing_operation_writes_both_copies_in_its_order_and_an_error_writes_and_raises_nothing(
        string operation, string answer, string[] order, string state)
    {
        _answer = Refusal;
        var failed = Run(operation);
        Assert.Equal((false, ErrorCode.NOT_ENOUGH_RIGHTS), (failed.IsSuccess, failed.Error!.QuorCode));
        Assert.Equal(["callback"], _order);
        // Nothing follows the last slash because the login left no entity name to show.
        Assert.Equal("C-1/leader/", State());

        _answer = answer;
        Assert.True(Run(operation).IsSuccess);
        Assert.Equal(order, _order);
        Assert.Equal(state, State());
        // Both modules must agree after a success; a write to only one of them would pass the
        // check on State and fail here.
        Assert.Equal((_clan.CurrentClanID, _clan.ExistInClan, _clan.CurrentClanEntity), (_profile.ClanID, _profile.ExistInClan, _profile.ClanEntity));
    }

    /// <summary>
    /// DeclineInvite gets an empty answer yet its event names C-ASKED, so that id comes from the
    /// request, while P-2 in OnProfileAccepted comes from the answer. Kicking a member and changing
    /// a role raise none of the subscribed events, which leaves the callback alone.
    /// </summary>
    [Theory]
    [InlineData("DeclineInvite", "{}", new[] { "OnDeclineInvation C-ASKED", "callback" })]
    [InlineData("AcceptProfileJoinRequest", """{"ProfileEntity":{"ProfileID":"P-2"}}""", new[] { "OnProfileAccepted P-2", "callback" })]
    [InlineData("DeclineProfileJoinRequest", "{}", new[] { "OnProfileDeclined", "callback" })]
    [InlineData("KickClanMember", "{}", new[] { "callback" })]
    [InlineData("ChangeMemberRole", """{"ProfileID":"P-2","NewRole":{"RoleID":"officers"}}""", new[] { "callback" })]
    public void The_other_operations_raise_their_events_before_the_callback_keep_the_clan_state_and_raise_nothing_on_an_error(
        string operation, string answer, string[] order)
    {
        _answer = Refusal;
        Run(operation);
        Assert.Equal(["callback"], _order);

        _answer = answer;
        Assert.True(Run(operation).IsSuccess);
        Assert.Equal(order, _order);
        // None of these operations concerns the player's own membership, so id and role stay as
        // the login set them.
        Assert.Equal("C-1/leader/", State());
    }

    [Fact]
    public void An_event_is_raised_without_a_callback_and_a_transport_failure_only_calls_back()
    {
        _answer = """{"ClanID":"C-OTHER","ClanEntity":{}}""";
        // Run always passes a callback, so this call is made directly and waits on the event's
        // entry in _order instead.
        _clan.JoinToClan("C-ASKED", null);
        _backend.PumpUntil(() => _order.Count == 1);
        Assert.Equal(["OnJoinClan C-ASKED"], _order);

        _order.Clear();
        // From here the request itself fails, unlike Refusal, which is a delivered answer that
        // holds an error.
        _backend.Refuse = _ => true;
        QuorBaseResult? failed = null;
        // This callback writes to its own variable and not to _order, so the empty list below
        // proves that no event was raised.
        _clan.LeaveClan(r => failed = r);
        _backend.PumpUntil(() => failed is not null);
        Assert.False(failed!.IsSuccess);
        Assert.NotNull(failed.Error);
        Assert.Empty(_order);
        // The failed LeaveClan leaves the player in the clan joined at the start of the test.
        Assert.Equal("C-ASKED", _clan.CurrentClanID);
    }

    /// <summary>
    /// Role and entity are passed along in both cases, yet the id alone decides. Null is turned
    /// into an empty string, so CurrentClanID can be compared without a null check.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void ParseClanInfo_without_a_clan_id_means_no_clan(string? clanID)
    {
        _clan.ParseClanInfo(clanID, "members", new ClanEntity());
        Assert.False(_clan.ExistInClan);
        Assert.Equal("", _clan.CurrentClanID);
    }

    /// <summary>
    /// The operation and the cloud function often differ in name, as with SearchClanByName and
    /// FindClan, so each row states both. AddTaskPoint is the same request as AddTaskPoints with
    /// Points fixed at 1. Where a row shows C-1, the module has filled in the own clan; C-ASKED is
    /// the id that Run passes.
    /// </summary>
    public static TheoryData<string, string, string> Requests => new()
    {
        // operation, cloud function, the parameter record's fields as sent (own ids: P-9 and clan C-1)
        { "CreateClan", "CreateClan", """{"ProfileID":"P-9","EntityID":"E-9","DisplayName":"Wolves","Description":"d","Visibility":1,"CustomData":{"k":"v"},"AvatarInfo":{"SimpleIconID":"wolf"}}""" },
        { "SearchClanByName", "FindClan", """{"ID":"Wolves"}""" },
        { "GetClanOfProfile", "GetClanOfProfile", """{"ProfileID":"P-5","Constraints":{"LoadAvatar":true}}""" },
        { "GetClanMemberships", "GetClanMembers", """{"ClanID":"C-ASKED","Constraints":{"LoadLevel":true}}""" },
        { "GetClanJoinRequestsList", "GetClanJoinRequestList", """{"ClanID":"C-1","Constraints":{"LoadLevel":true}}""" },
        { "LeaveClan", "LeaveClan", """{"ProfileID":"P-9","ClanID":"C-1"}""" },
        { "InviteToClan", "InviteToClan", """{"ProfileID":"P-9","ID":"P-2"}""" },
        { "UpdateClanVisibility", "UpdateClanVisibility", """{"ProfileID":"P-9","ClanID":"C-1","Visibility":1}""" },
        { "AcceptProfileJoinRequest", "AcceptClanJoinRequest", """{"ProfileID":"P-9","ProfileIDToJoin":"P-2","ClanID":"C-1"}""" },
        { "ChangeMemberRole", "ChangeClanMemberRole", """{"ProfileID":"P-9","ClanID":"C-1","ProfileIDToChange":"P-2","NewRoleID":"officers"}""" },
        { "AddTaskPoint", "AddClanTaskPoints", """{"ProfileID":"P-9","ClanID":"C-1","TaskID":"T","Points":1,"Method":0}""" },
        { "AddTaskPoints", "AddClanTaskPoints", """{"ProfileID":"P-9","ClanID":"C-1","TaskID":"T","Points":5,"Method":0}""" },
        { "AddExpirienceToClan", "AddExperienceToClan", """{"ProfileID":"P-9","ClanID":"C-ASKED","ExpToAdd":120}""" },
        { "GetClanInventory", "GetClanInventory", """{"ProfileID":"P-9","ID":"C-ASKED"}""" },
        // With the catalog cache empty no id counts as a pack.
        { "GrantItemToClan", "GrantItemsToClan", """{"ProfileID":"P-9","ClanID":"C-ASKED","ItemsIDs":["starter_pack"],"ContainPack":false}""" },
        { "GetTasksForClan", "GetTasksForClan", """{"ProfileID":"P-9","ClanID":"C-1"}""" },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void Each_operation_sends_its_function_with_the_fields_its_record_carries(string operation, string function, string fields)
    {
        Run(operation);

        // The login has sent requests of its own, so the operation's request is the last one
        // recorded, not the first.
        var sent = _backend.Sent[^1];
        Assert.Equal(function, sent.FunctionName);
        AssertCarries(JObject.Parse(fields), (JObject)sent.Body["FunctionParameter"]!, "");
    }

    // The named fields as given, every other field empty, nested records alike.
    private static void AssertCarries(JObject expected, JObject sent, string path)
    {
        // The first pass walks the sent fields, so a field filled without being named in the row
        // fails the test. Null, "", 0, False, [] and {} count as empty. A nested record that is
        // not expected must therefore be null or have no fields, since an object full of nulls
        // does not print as {}.
        foreach (var (name, value) in sent)
        {
            // Recursion needs an object on both sides; an expected object against a null falls
            // through to DeepEquals and fails there. The path grows on the way down, so a message
            // names the field as Constraints.LoadLevel, for example.
            if (expected[name] is JObject inner && value is JObject sentInner)
                AssertCarries(inner, sentInner, path + name + ".");
            else if (expected.ContainsKey(name))
                Assert.True(JToken.DeepEquals(expected[name], value), $"{path}{name}: sent {value}, expected {expected[name]}");
            else
                Assert.True(value is null || value.Type == JTokenType.Null || value.ToString() is "" or "0" or "False" or "[]" or "{}", $"{path}{name} should be empty: {value}");
        }
        // The second pass finds expected fields that were left out of the request, which a walk
        // over the sent fields alone cannot see.
        foreach (var (name, _) in expected)
            Assert.True(sent.ContainsKey(name), $"{path}{name} was not sent");
    }

    [Fact]
    public void A_grant_names_a_pack_when_the_catalog_cache_holds_one_and_a_transfer_carries_the_session_context_and_the_own_clan()
    {
        // Signing in again with a catalog that holds the pack fills the catalog cache.
        var postLogin = JObject.Parse(FakeLogin.PostLogin);
        postLogin["ItemsResult"] = new JObject { ["Catalog"] = new JArray(JObject.Parse(Economy.Json(Economy.Pack("starter_pack", "sedan1")))) };
        // Replaces the answers set in the constructor: the function called after authentication
        // gets the login data with the catalog, and every other function still gets _answer.
        _backend.FunctionAnswer = r => r.FunctionName == Quor.Playfab.FabAuth.PostAuthFunction ? postLogin.ToString() : _answer;
        FakeLogin.SignIn(_backend);
        _answer = """{"TargetID":"C-1","GrantedInstances":[{"ItemId":"sedan1","ItemInstanceId":"I-1","CatalogVersion":"QuorItems"}]}""";

        // Run returns the base type, but the object is the one the operation handed to its
        // callback, so the cast reaches the granted instances.
        var granted = (QuorGrantItemsResult)Run("GrantItemToClan");
        var sentGrant = _backend.Sent[^1];
        // Capturing starts before the first transfer and covers both the one that succeeds and the
        // one that fails, so the check for tokens in the log applies to either path.
        using var log = Engine.Log.Capture();
        Run("TransferItemFromProfileToClan");
        var sentTransfer = _backend.Sent[^1];
        _backend.Refuse = _ => true;
        // sentTransfer was taken before this call, so the refused transfer cannot change the
        // request examined below.
        Run("TransferItemFromProfileToClan");
        _backend.Refuse = _ => false;

        // The same grant carries ContainPack false in Requests, where the catalog cache is empty;
        // the pack in the catalog is what makes the difference.
        Assert.True((bool)sentGrant.Body["FunctionParameter"]!["ContainPack"]!);
        Assert.Equal("I-1", Assert.Single(granted.GrantedInstances!).InstanceID);
        var transfer = (JObject)sentTransfer.Body["FunctionParameter"]!;
        Assert.Equal(("P-9", "C-1", "I-7"), ((string?)transfer["ProfileID"], (string?)transfer["ClanID"], (string?)transfer["ItemInstanceID"]));
        // The token has to travel in the request, because the transfer carries the player's own
        // context, but it must not appear in the log entries checked next.
        Assert.Contains(FakeBackend.EntityToken, transfer["ProfileAuthContext"]!.ToString(), StringComparison.Ordinal);
        Assert.DoesNotContain(log.Entries, e => e.Message.Contains(FakeBackend.EntityToken, StringComparison.Ordinal)
            || e.Message.Contains(FakeBackend.SessionTicket, StringComparison.Ordinal));
    }

    [Fact]
    public void An_inventory_answer_without_instances_is_an_empty_list_of_the_asked_clan_and_tasks_without_a_reset_date_have_none()
    {
        // With nothing in the answer, the clan id can only come from the request, and the missing
        // instance list has to become an empty list, not null.
        _answer = "{}";
        var inventory = (QuorGetInventoryResult)Run("GetClanInventory");
        var tasks = (QuorGetTasksForClanResult)Run("GetTasksForClan");

        Assert.True(inventory.IsSuccess);
        Assert.Equal("C-ASKED", inventory.TargetID);
        Assert.Empty(inventory.QuorInstances!);
        Assert.True(tasks.IsSuccess);
        Assert.Null(tasks.ResetDate);
    }

    /// <summary>
    /// Turns a callback operation into a call that returns its result: it starts the operation,
    /// pumps the backend until Done has run, and hands back what Done received. The arguments are
    /// fixed for each name, and the expected values in the tables above rely on them.
    /// </summary>
    private QuorBaseResult Run(string operation)
    {
        // Each run starts with an empty log, so a test can call Run twice and compare only the
        // second run's entries.
        _order.Clear();
        QuorBaseResult? done = null;
        // Taking the base result lets this one function serve as callback for all the operations,
        // whatever derived result they deliver.
        void Done(QuorBaseResult r)
        {
            _order.Add("callback");
            done = r;
        }
        // Only CreateClan uses this request. BY_REQUEST travels as 1, as the Visibility fields in
        // Requests show.
        var request = new QuorCreateClanRequest
        {
            DisplayName = "Wolves", Description = "d", Visibility = ClanVisibility.BY_REQUEST,
            CustomData = new() { ["k"] = "v" }, AvatarInfo = new ClanAvatarInfo { SimpleIconID = "wolf" },
        };
        // A misspelt name throws at once in the default case; without it, the pump below would
        // wait for a callback that cannot come.
        switch (operation)
        {
            case "CreateClan": _clan.CreateClan(request, Done); break;
            case "AcceptInvite": _clan.AcceptInvite("C-ASKED", Done); break;
            case "JoinToClan": _clan.JoinToClan("C-ASKED", Done); break;
            case "LeaveClan": _clan.LeaveClan(Done); break;
            case "DisbandClan": _clan.DisbandClan(Done); break;
            case "DeclineInvite": _clan.DeclineInvite("C-ASKED", Done); break;
            case "AcceptProfileJoinRequest": _clan.AcceptProfileJoinRequest("P-2", Done); break;
            case "DeclineProfileJoinRequest": _clan.DeclineProfileJoinRequest("P-2", Done); break;
            case "KickClanMember": _clan.KickClanMember("P-2", Done); break;
            case "ChangeMemberRole": _clan.ChangeMemberRole("P-2", "officers", Done); break;
            case "SearchClanByName": _clan.SearchClanByName("Wolves", Done); break;
            case "GetClanOfProfile": _clan.GetClanOfProfile("P-5", new QuorClanConstraints { LoadAvatar = true }, Done); break;
            case "GetClanMemberships": _clan.GetClanMemberships("C-ASKED", new QuorProfileConstraints { LoadLevel = true }, Done); break;
            case "GetClanJoinRequestsList": _clan.GetClanJoinRequestsList(new QuorProfileConstraints { LoadLevel = true }, Done); break;
            case "InviteToClan": _clan.InviteToClan("P-2", Done); break;
            case "UpdateClanVisibility": _clan.UpdateClanVisibility(ClanVisibility.BY_REQUEST, Done); break;
            case "AddTaskPoint": _clan.AddTaskPoint("T", Done); break;
            case "AddTaskPoints": _clan.AddTaskPoints("T", 5, Done); break;
            case "AddExpirienceToClan": _clan.AddExpirienceToClan("C-ASKED", 120, Done); break;
            case "GetClanInventory": _clan.GetClanInventory("C-ASKED", Done); break;
            case "GrantItemToClan": _clan.GrantItemToClan("C-ASKED", "starter_pack", Done); break;
            case "GetTasksForClan": _clan.GetTasksForClan(Done); break;
            case "TransferItemFromProfileToClan": _clan.TransferItemFromProfileToClan("I-7", Done); break;
            default: throw new ArgumentException(operation);
        }
        _backend.PumpUntil(() => done is not null);
        return done!;
    }

    /// <summary>
    /// Null prints as nothing, so a missing entity and an entity without a name look the same here.
    /// </summary>
    private string State() => $"{_clan.CurrentClanID}/{_clan.CurrentRoleID}/{_clan.CurrentClanEntity?.DisplayName}";

    public void Dispose()
    {
        // Handlers go first, so the logout below cannot write to _order, and the logout runs while
        // the backend and the runtime still exist.
        _clan.OnCreateClan -= OnCreate;
        _clan.OnJoinClan -= OnJoin;
        _clan.OnLeaveClan -= OnLeave;
        _clan.OnDisbandClan -= OnDisband;
        _clan.OnProfileAccepted -= OnAccepted;
        _clan.OnProfileDeclined -= OnDeclined;
        _clan.OnDeclineInvation -= OnDeclineInvitation;
        _clan.OnProfileAcceptInvation -= OnAcceptInvitation;
        QuorModule.Get<QuorAuthModule>().Logout(null);
        Credential.Clear();
        _backend.Dispose();
        _runtime.Dispose();
    }
}
