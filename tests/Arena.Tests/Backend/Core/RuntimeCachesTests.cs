using Infrastructure.Data.Scriptable;
using Quor;
using Quor.Scriptable;

namespace Arena.Tests.Backend.Core;

/// <summary>Modules and configuration and data assets belong to the runtime that made them: a test's runtime never
/// serves what another test's runtime loaded, whichever ran first.</summary>
public class RuntimeCachesTests
{
    private sealed class RememberingModule : QuorModule
    {
        public string? Remembered { get; set; }
    }

    private sealed class ValueConfig : QuorScriptable
    {
        public int Value { get; set; }

        public override string ResourcePath => "Scriptable/Core/ValueConfig";
    }

    private sealed class ValueData : ScriptableData
    {
        public int Value { get; set; }

        public override string DataPath => "Scriptable/ValueData";
    }

    [Fact]
    public void A_new_runtime_builds_its_own_modules_and_loads_its_own_assets()
    {
        RememberingModule first;
        using (var runtime = BackendRuntime.WithEmptyResources())
        {
            runtime.WriteAsset("Scriptable/Core/ValueConfig", """{ "Value": 1 }""");
            runtime.WriteAsset("Scriptable/ValueData", """{ "Value": 1 }""");
            first = QuorModule.Get<RememberingModule>();
            first.Remembered = "the first runtime's player";
            Assert.Equal((1, 1), (QuorScriptable.Get<ValueConfig>().Value, ScriptableData.Get<ValueData>()!.Value));
        }

        using (var runtime = BackendRuntime.WithEmptyResources())
        {
            runtime.WriteAsset("Scriptable/Core/ValueConfig", """{ "Value": 2 }""");
            var second = QuorModule.Get<RememberingModule>();

            Assert.NotSame(first, second);
            Assert.Null(second.Remembered);
            Assert.Equal(2, QuorScriptable.Get<ValueConfig>().Value);
            // Missing in this runtime's resources, though the last runtime had it.
            Assert.Null(ScriptableData.Get<ValueData>());
        }
    }
}
