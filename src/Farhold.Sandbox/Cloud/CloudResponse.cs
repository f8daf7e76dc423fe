using System.Text.Json;

namespace Farhold.Sandbox.Cloud;

/// <summary>The cloud's answer, or its failure to give one.</summary>
public sealed record CloudResponse(int Status, string Body = "", string ContentType = "application/json")
{
    /// <summary>The connection breaks.</summary>
    public static CloudResponse Dropped { get; } = new(-1);

    /// <summary>The connection stays open and nothing comes.</summary>
    public static CloudResponse Stalled { get; } = new(-2);

    public static CloudResponse Empty { get; } = new(200, "{}");

    public static CloudResponse Json(object body) => new(200, JsonSerializer.Serialize(body));

    public static CloudResponse Error(int status, string message) =>
        new(status, JsonSerializer.Serialize(new { status, message }));
}
