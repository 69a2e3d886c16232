/*
 * Gathers a table as text in memory: the constructor writes the header, Add appends rows, and only
 * WriteTo touches the disk, replacing an older file of that name.
 */
using System.Globalization;
using System.Text;

namespace PennyRow.Balance.Tables;

/// <summary>One tab-separated file: a description, the column names, then the rows.</summary>
internal sealed class Table(string name, string description, string columns)
{
    private readonly StringBuilder text = new(
        $"{description} Written by tools/Balance: change it there.\n{columns.Replace(' ', '\t')}\n");

    /// <summary>The next row's number, from 1.</summary>
    public int NextIndex { get; private set; } = 1;

    /// <summary>
    /// Cells go in column order. Read NextIndex while building the cells, since it moves on once
    /// the row is in.
    /// </summary>
    public void Add(params object[] cells)
    {
        text.AppendJoin('\t', cells.Select(Format)).Append('\n');
        NextIndex++;
    }

    /// <returns>The path written.</returns>
    public string WriteTo(string directory)
    {
        var path = Path.Combine(directory, $"{name}.txt");
        File.WriteAllText(path, text.ToString());
        return path;
    }

    /// <summary>
    /// Numbers keep at most three decimals and times become seconds, so 3 minutes is 180. An Amount
    /// reaches the last case, where its own text holds a tab and so fills two columns.
    /// </summary>
    private static string? Format(object cell) => cell switch
    {
        bool flag => flag ? "1" : "0",
        double number => number.ToString("0.###", CultureInfo.InvariantCulture),
        TimeSpan time => Format(time.TotalSeconds),
        _ => Convert.ToString(cell, CultureInfo.InvariantCulture),
    };
}
