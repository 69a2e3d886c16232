using System.Text;
using System.Text.Json;
using Event = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace PennyRow.Sandbox.Server;

/// <summary>
/// Takes event batches as strictly as the real store does, and remembers only the latest events, as many and as large
/// as a few minutes of play sends, so that a run of large ones holds no more of the game's memory than the usual ones.
/// </summary>
public sealed class LogStore
{
    private const int MaxBatchSize = 100;
    private const int EventsKept = 1000;

    /// <summary>The game's events are a few hundred bytes each. Their texts are ASCII: a character is a byte.</summary>
    private const int BytesKept = 1 << 20;

    private readonly Queue<(Event Event, int Bytes)> events = new();
    private readonly Lock gate = new();
    private int bytesKept;

    /// <summary>Oldest first, as they are now.</summary>
    public IReadOnlyCollection<Event> Events
    {
        get
        {
            lock (gate)
                return [.. events.Select(kept => kept.Event)];
        }
    }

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
            Keep(record.EnumerateObject().DistinctBy(member => member.Name)
                .ToDictionary(member => member.Name, member => member.Value.ToString()));

        return Answer.Ok();
    }

    private void Keep(Event item)
    {
        int bytes = item.Sum(member => member.Key.Length + member.Value.Length);
        lock (gate)
        {
            events.Enqueue((item, bytes));
            bytesKept += bytes;
            // A body is smaller than the bound, so the latest event always stays.
            while (events.Count > EventsKept || bytesKept > BytesKept)
                bytesKept -= events.Dequeue().Bytes;
        }
    }
}
