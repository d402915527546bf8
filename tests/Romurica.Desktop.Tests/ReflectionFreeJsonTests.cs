using System.Text.Json;
using System.Text.Json.Nodes;

namespace Romurica.Desktop.Tests;

/// <summary>
/// The program serializes nothing by reflection, which emits dynamic methods: the runtime freeing their code
/// crashed the Windows build under Wine when a fullscreen switch saved window.json during the load.
/// </summary>
public sealed class ReflectionFreeJsonTests
{
    [Fact]
    public void The_program_and_these_tests_run_with_reflection_serialization_switched_off()
    {
        var config = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "romurica13.runtimeconfig.json")))!;

        Assert.False(config["runtimeOptions"]!["configProperties"]!["System.Text.Json.JsonSerializer.IsReflectionEnabledByDefault"]!.GetValue<bool>());
        Assert.False(JsonSerializer.IsReflectionEnabledByDefault);
    }
}
