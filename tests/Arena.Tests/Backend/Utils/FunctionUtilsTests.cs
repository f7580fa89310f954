/*
 * Checks how a cloud function's answer is turned into either a typed result or an error.
 * GetQuorError looks for an execution error, an unreadable answer or a refusal inside the JSON,
 * while GetResult and TryGetResult read the typed value. Most answers are built by Answer, which
 * compresses JSON text the way the reader expects it.
 */
using PlayFab;
using PlayFab.CloudScriptModels;
using Quor;
using Quor.Models;
using Quor.Utils;

namespace Arena.Tests.Backend.Utils;

public class FunctionUtilsTests
{
    private sealed class ScoreResult
    {
        public int Score { get; set; }
        public string? Name { get; set; }
        public List<string>? Tags { get; set; }
    }

    /// <summary>
    /// The columns are a label, the answer, and the expected FabCode, QuorCode and message. A null
    /// FabCode means no error is expected, and a null message means the text is not checked. The
    /// first row carries both an error and a readable answer, to show that the error is reported.
    /// Plain JSON that was not compressed counts as a parse error, as does an answer flagged too
    /// large.
    /// </summary>
    public static TheoryData<string, ExecuteFunctionResult, int?, ErrorCode, string?> Answers() => new()
    {
        {
            "an execution error wins over a present answer",
            new ExecuteFunctionResult { Error = new FunctionExecutionError { Message = "boom" }, FunctionResult = Compressor.Compress("{}") },
            1210, ErrorCode.UNKNOWN, "boom"
        },
        {
            "a refusal carries its code and message",
            Answer("""{"Error":{"FabCode":1,"QuorCode":22,"Message":"x"}}"""),
            1, ErrorCode.INVALID_INPUT, "x"
        },
        { "an error with an empty message is no error", Answer("""{"Error":{"FabCode":1,"QuorCode":22,"Message":""}}"""), null, default, null },
        { "a result without error is a success", Answer("""{"Score":3}"""), null, default, null },
        { "an absent answer is a success", new ExecuteFunctionResult(), null, default, null },
        { "an answer that is not compressed text fails", new ExecuteFunctionResult { FunctionResult = """{"Score":3}""" }, (int)PlayFabErrorCode.JsonParseError, ErrorCode.UNKNOWN, null },
        { "an answer that is not JSON fails", Answer("Score: 3"), (int)PlayFabErrorCode.JsonParseError, ErrorCode.UNKNOWN, null },
        { "an answer too large to return fails", new ExecuteFunctionResult { FunctionResultTooLarge = true }, (int)PlayFabErrorCode.JsonParseError, ErrorCode.UNKNOWN, null },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void The_error_of_an_answer_is_found_first(string why, ExecuteFunctionResult answer, int? fabCode, ErrorCode quorCode, string? message)
    {
        var error = FunctionUtils.GetQuorError(answer);

        if (fabCode is null)
        {
            // Rows expecting no error stop here; their QuorCode and message columns are only
            // fillers.
            Assert.True(error is null, why);
            return;
        }
        Assert.NotNull(error);
        Assert.Equal(fabCode, (int)error.FabCode);
        Assert.Equal(quorCode, error.QuorCode);
        Assert.True(error.Exist(), why);
        if (message is not null)
        {
            Assert.Equal(message, error.Message);
        }
    }

    /// <summary>
    /// No answer at all still gives an object rather than null, with the number at 0 and the
    /// references null.
    /// </summary>
    [Fact]
    public void An_absent_answer_reads_as_a_record_at_its_defaults()
    {
        var result = FunctionUtils.GetResult<ScoreResult>(new ExecuteFunctionResult());

        Assert.Equal(0, result.Score);
        Assert.Null(result.Name);
        Assert.Null(result.Tags);
    }

    [Fact]
    public void A_result_is_read_from_the_compressed_answer_and_unknown_members_are_skipped()
    {
        // ScoreResult has no Extra property, so that member must be passed over without failing
        // the read.
        var ok = FunctionUtils.TryGetResult<ScoreResult>(Answer("""{"Score":3,"Name":"Ира","Extra":[1,2]}"""), out var result, out var error);

        Assert.True(ok);
        Assert.Null(error);
        Assert.Equal(3, result!.Score);
        Assert.Equal("Ира", result.Name);
    }

    [Fact]
    public void An_answer_of_the_wrong_shape_reaches_the_failure_path()
    {
        var answer = Answer("""{"Score":"three"}""");

        // The text is valid JSON without an error member, so the error check finds nothing; the
        // mismatch shows only when Score is read as a number. GetResult throws then, while
        // TryGetResult returns false with a parse error.
        Assert.Null(FunctionUtils.GetQuorError(answer));
        Assert.Throws<InvalidDataException>(() => FunctionUtils.GetResult<ScoreResult>(answer));
        Assert.False(FunctionUtils.TryGetResult<ScoreResult>(answer, out _, out var error));
        Assert.Equal(PlayFabErrorCode.JsonParseError, error!.FabCode);
        Assert.True(error.Exist());
    }

    private static ExecuteFunctionResult Answer(string json) => new() { FunctionName = "Test", FunctionResult = Compressor.Compress(json) };
}
