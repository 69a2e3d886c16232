using System.Net;
using PennyRow.Sandbox.Server;

namespace PennyRow.Sandbox;

/// <summary>The files of assets/sandbox. Any thread may read them.</summary>
public sealed class Documents(string assetFolder)
{
    /// <summary>Null for a document that is not there.</summary>
    public string? Read(string name)
    {
        string file = Path.Combine(assetFolder, "sandbox", name);
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    public Answer Serve(string name) =>
        Read(name) is { } text ? Answer.Ok(text) : Answer.Refusal("No such document", HttpStatusCode.NotFound);
}
