namespace PennyRow.Game.Framework.Resources;

/// <summary>Keeps loaded templates and sprites, and recycles the copies that come and go: customers, coins, effects.</summary>
public sealed class ObjectPool : SceneSingleton<ObjectPool>
{
    private readonly Dictionary<string, List<Node>> autoDic = [];
    private readonly Dictionary<string, Queue<Node>> objectDic = [];
    private readonly Dictionary<string, Template?> templateDic = [];
    private readonly Dictionary<(string Pack, string Name), Sprite?> spriteDic = [];

    /// <summary>A copy to give back with <see cref="Reclaim"/>, under the name that it comes with. A reused one comes hidden.</summary>
    public Node GetObj(string name) => objectDic.GetOrAdd(name).TryDequeue(out var free) ? free : Create(name);

    public void Reclaim(Node obj)
    {
        obj.Active = false;
        if (obj.Parent != Node)
            obj.SetParent(Node);
        objectDic.GetOrAdd(obj.Name).Enqueue(obj);
    }

    /// <summary>A hidden copy. Showing it takes it; hiding it gives it back.</summary>
    public Node GetObjAuto(string path)
    {
        var copies = autoDic.GetOrAdd(path);
        if (copies.Find(static copy => !copy.Active) is { } free)
            return free;

        var made = Create(path);
        made.Active = false;
        copies.Add(made);
        return made;
    }

    public Template? GetTemplate(string path) =>
        templateDic.TryGetValue(path, out var known) ? known : templateDic[path] = LocalAssetMgr.Load_Template(path);

    public Sprite? GetSprite(string pack, string name) =>
        spriteDic.TryGetValue((pack, name), out var known) ? known : spriteDic[(pack, name)] = LocalAssetMgr.Load_UISprite(pack, name);

    private Node Create(string path)
    {
        var copy = GetTemplate(path)?.Build() ?? new Node(path);
        copy.Name = path;
        copy.SetParent(Node);
        return copy;
    }
}
