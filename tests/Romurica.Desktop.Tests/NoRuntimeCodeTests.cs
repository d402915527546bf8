using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Romurica.Desktop.Tests;

/// <summary>
/// The program generates no code at run time: the runtime freeing such code after a collection crashed the
/// Windows build under Wine (JSON serialized by reflection when F11 saved window.json during the load, then
/// reflection's own compiled calls when the save's property attributes were read at start-up).
/// </summary>
public sealed class NoRuntimeCodeTests
{
    [Theory]
    [InlineData("System.Text.Json.JsonSerializer.IsReflectionEnabledByDefault", false)]
    [InlineData("Switch.System.Reflection.ForceInterpretedInvoke", true)]
    [InlineData("System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeSupported", false)]
    public void The_program_is_built_with_the_switch(string name, bool value)
    {
        var config = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "romurica13.runtimeconfig.json")))!;

        Assert.Equal(value, config["runtimeOptions"]!["configProperties"]![name]?.GetValue<bool>());
    }

    [Fact]
    public void These_tests_run_under_the_same_switches()
    {
        Assert.False(JsonSerializer.IsReflectionEnabledByDefault);
        Assert.False(RuntimeFeature.IsDynamicCodeSupported);
        Assert.True(AppContext.TryGetSwitch("Switch.System.Reflection.ForceInterpretedInvoke", out var interpreted) && interpreted);
    }
}
