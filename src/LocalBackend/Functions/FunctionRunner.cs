/*
 * Looks up a function by name, runs its handler inside a read or write transaction and packs the
 * outcome for the client. Handlers signal refusal by throwing, which carries them out of the
 * transaction before the answer is built. Results and refusals both leave as compressed JSON,
 * whereas an unknown name or an unexpected exception yields an execution error without a result.
 */
using System.Diagnostics;
using System.Text.Json;
using LocalBackend.Accounts;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Protocol.Models;
using LocalBackend.Storage;

namespace LocalBackend.Functions;

/// <summary>Runs a cloud function in one transaction and turns its outcome into the function answer: the compressed
/// result record, the compressed "Error" member of a refusal, or an execution error.</summary>
internal sealed class FunctionRunner(FunctionTable table, Database database, FunctionServices services, ILogger<FunctionRunner> log)
{
    public async Task<ExecuteFunctionResult> RunAsync(Session session, string? name, JsonElement? parameter)
    {
        var clock = Stopwatch.StartNew();
        name ??= "";
        var function = table.Find(name);
        // An unknown name is answered before any transaction is opened, with an elapsed time of 0.
        if (function is null)
            return new ExecuteFunctionResult(name, null, false, 0, new FunctionExecutionError("CloudScriptNotFound", $"No function named '{name}' exists."));

        string answer;
        try
        {
            // Writes picks the kind of transaction, so a handler that changes data has to be
            // registered with AddWriter.
            var result = function.Writes
                ? await database.WriteAsync(tx => function.Handler(Call(tx)))
                : database.Read(tx => function.Handler(Call(tx)));
            // Handlers return object, so the runtime type is passed to have the concrete record's
            // members written.
            answer = JsonSerializer.Serialize(result, result.GetType(), Wire.Json);
        }
        catch (FunctionRefusal refusal)
        {
            answer = JsonSerializer.Serialize(new { Error = new QuorError(refusal.FabError.Code, refusal.Code, refusal.Message) }, Wire.Json);
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            // The exception's details go to the log only; the client gets a general message.
            // Cancellation is not caught here and reaches the caller of RunAsync.
            log.LogError(e, "The function {Function} failed; its changes were rolled back", name);
            return new ExecuteFunctionResult(name, null, false, Elapsed(clock),
                new FunctionExecutionError("CloudScriptFunctionFailed", $"The function '{name}' failed; nothing was changed."));
        }
        return new ExecuteFunctionResult(name, CompressedText.Compress(answer), false, Elapsed(clock), null);

        // The acting player comes from the session, never from the parameter, which is what
        // RequireSelf compares against.
        FunctionCall Call(Tx tx) => new(session.PlayerId, parameter, tx, services);
    }

    private static int Elapsed(Stopwatch clock) => (int)clock.ElapsedMilliseconds;
}
