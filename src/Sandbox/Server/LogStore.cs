using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using Event = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace PennyRow.Sandbox.Server;

/// <summary>Takes event batches as strictly as the real store does, and remembers only the latest events.</summary>
public sealed class LogStore
{
    private const int MaxBatchSize = 100;
    private const int EventsKept = 1000;

    private readonly ConcurrentQueue<Event> events = new();

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<Event> Events => events;

    internal Route Route => Route.Post("/logstores/sdklog/track", Take);

    private static bool IsFlatRecord(JsonElement record) =>
        record.ValueKind == JsonValueKind.Object
            && record.EnumerateObject().All(member => member.Value.ValueKind == JsonValueKind.String);

    private Answer Take(Request request)
    {
        if (request.Headers["Content-Type"] != "application/json;charset=utf-8")
            return Answer.Refusal("Wrong Content-Type");
        if (request.Headers["x-log-apiversion"] != "0.6.0")
            return Answer.Refusal("Wrong x-log-apiversion");
        if (request.Headers["x-log-bodyrawsize"] != $"{request.Body.Length}")
            return Answer.Refusal("x-log-bodyrawsize is not the body's length");
        if (!Ascii.IsValid(request.Body))
            return Answer.Refusal("The body is not ASCII");
        if (request.Json()?.EnumerateObject().ToArray()
            is not [{ Name: "__logs__", Value: { ValueKind: JsonValueKind.Array } batch }])
            return Answer.Refusal("The body must hold the array __logs__ and nothing else");
        if (batch.GetArrayLength() is 0 or > MaxBatchSize || !batch.EnumerateArray().All(IsFlatRecord))
            return Answer.Refusal($"A batch is 1 to {MaxBatchSize} objects of texts");

        foreach (var record in batch.EnumerateArray())
        {
            events.Enqueue(record.EnumerateObject().DistinctBy(member => member.Name)
                .ToDictionary(member => member.Name, member => member.Value.ToString()));
            if (events.Count > EventsKept)
                events.TryDequeue(out _);
        }

        return Answer.Ok();
    }
}
