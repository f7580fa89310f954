/*
 * Checks that a cloud function which fails part way leaves the player's credits and inventory as
 * they were. Each test signs in a new player through Api and runs one function; the two that make
 * changes first compare state before and after. A thrown exception arrives as result.Error with no
 * answer, while a refusal arrives as an ordinary answer with an Error member.
 */
namespace LocalBackend.Tests;

public sealed class FunctionTransactionTests(BackendFixture backend) : IClassFixture<BackendFixture>
{
    [Fact]
    public async Task A_handler_that_throws_mid_function_leaves_the_database_as_it_was()
    {
        var (client, _) = await Api.NewPlayerAsync(backend);
        var balance = await Api.BalanceAsync(client, "CR");
        var inventory = (await Api.InventoryAsync(client)).ToString();

        var (result, answer) = await Api.RunAsync(client, BackendFixture.ThrowingFunction, new { });

        Assert.NotNull(result.Error);
        Assert.Null(answer);
        // The handler's own exception text must stay on the server, so the message is checked too.
        Assert.DoesNotContain("fails after writing", result.Error!.Message);
        Assert.Equal(balance, await Api.BalanceAsync(client, "CR"));
        // Comparing the serialized text catches a change in any field or in the order of items.
        Assert.Equal(inventory, (await Api.InventoryAsync(client)).ToString());
    }

    [Fact]
    public async Task A_refusal_after_changes_answers_the_error_member_and_keeps_none_of_them()
    {
        var (client, _) = await Api.NewPlayerAsync(backend);
        var balance = await Api.BalanceAsync(client, "CR");
        var inventory = (await Api.InventoryAsync(client)).ToString();

        var (result, answer) = await Api.RunAsync(client, BackendFixture.RefusingFunction, new { });

        Assert.Null(result.Error);
        Assert.Equal(22, (int?)answer!["Error"]!["QuorCode"]);
        Assert.Equal(balance, await Api.BalanceAsync(client, "CR"));
        Assert.Equal(inventory, (await Api.InventoryAsync(client)).ToString());
    }

    [Fact]
    public async Task An_unknown_function_is_an_execution_error()
    {
        var (client, _) = await Api.NewPlayerAsync(backend);

        var (result, answer) = await Api.RunAsync(client, "NoSuchFunction", new { });

        Assert.NotNull(result.Error);
        Assert.Null(answer);
    }
}
