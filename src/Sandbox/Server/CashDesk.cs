/*
 * Builds the routes for the time, the offer rules and a cash-out review. Both POST routes go
 * through Signed, which checks the body's sign before a handler sees any JSON. The rules are read
 * from their document on every request, while a review only compares two numbers from the body.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace PennyRow.Sandbox.Server;

/// <summary>Plays the cash-out server. It pays nobody, and keeps nothing of what it is sent.</summary>
public sealed class CashDesk(Documents documents, TimeProvider clock, string secret)
{
    private const string RuleDocument = "cash_rules.json";

    /// <summary>False serves the rules without those that make offers, for a playtest that is not to be interrupted.</summary>
    public bool MakesOffers { get; set; } = true;

    internal Route[] Routes =>
    [
        Route.Get("/timestamp", _ => Answer.Ok($$"""{"timestamp":{{clock.GetUtcNow().ToUnixTimeMilliseconds()}}}""")),
        Signed("/v1/rule/get", _ => Rules()),
        Signed("/v1/cash/review", Review),
    ];

    private static Answer Review(JsonElement body)
    {
        // A missing, fractional or non-numeric value, or one beyond an int, makes Cents return
        // null and refuses the request. Equal sums pass: 500 against 500 gets a review_id, 499
        // gets code 1.
        if (!body.TryGetProperty("cash_info", out var cash) || (Cents("amount"), Cents("item_value")) is not ({ } has, { } wants))
            return Answer.Refusal("cash_info must hold amount and item_value");

        string id = "DEMO-" + RandomNumberGenerator.GetHexString(8);
        return Answer.Ok(has >= wants
            ? $$$"""{"state":{"code":0},"data":{"review_id":"{{{id}}}"}}"""
            : """{"state":{"code":1}}""");

        int? Cents(string key) => cash.ValueKind == JsonValueKind.Object && cash.TryGetProperty(key, out var value)
            && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int cents) ? cents : null;
    }

    private Answer Rules()
    {
        if (MakesOffers || documents.Read(RuleDocument) is not { } text)
            return documents.Serve(RuleDocument);

        var rules = JsonNode.Parse(text)!;
        // Only the parsed copy loses its offers; the document keeps them for the next request.
        rules["data"]!["pop_rules"] = new JsonArray();
        return Answer.Ok(rules.ToJsonString());
    }

    /// <summary>
    /// The sign is the MD5 of the raw body bytes followed by the secret, in lowercase hex. It is
    /// compared by case, so an uppercase or absent sign gets a 403.
    /// </summary>
    private Route Signed(string path, Func<JsonElement, Answer> handle) => Route.Post(path, request =>
    {
        string sign = Convert.ToHexStringLower(MD5.HashData([.. request.Body, .. Encoding.UTF8.GetBytes(secret)]));
        if (request.Headers["sign"] != sign)
            return Answer.Refusal("Wrong sign", HttpStatusCode.Forbidden);

        return request.Json() is { } body ? handle(body) : Answer.Refusal("The body must be a JSON object");
    });
}
