/*
 * Splits CSV text into records lazily, as the caller's loop asks for them. ReadRecord joins lines
 * until the quotation marks pair up, then Split walks the record with a shared position that each
 * cell reader leaves just past the delimiter.
 */
using System.Text;

namespace Nembra.Localization.Csv;

/// <summary>Reads records, less empty ones, trailing empty cells and an unfinished last record.</summary>
public sealed class CsvReader(CsvConfig? config = null)
{
    readonly CsvConfig config = config ?? CsvConfig.Default;

    public IEnumerable<string[]> Read(string csvFileContents)
    {
        using var lines = new StringReader(csvFileContents);
        while (ReadRecord(lines) is { } record)
        {
            if (record.Length > 0)
                yield return Split(record);
        }
    }

    string? ReadRecord(StringReader lines)
    {
        var record = lines.ReadLine();
        // An odd count of marks means a quoted cell is still open, so the next line belongs to it
        // and the break becomes \n. Text that ends with a cell open gives null, which ends Read.
        while (record is not null && record.AsSpan().Count(config.QuotationMark) % 2 == 1)
            record = lines.ReadLine() is { } next ? $"{record}\n{next}" : null;
        return record;
    }

    string[] Split(string record)
    {
        List<string> cells = [];
        for (var at = 0; at < record.Length;)
            cells.Add(record[at] == config.QuotationMark ? ReadQuotedCell(record, ref at) : ReadPlainCell(record, ref at));
        // The record a,, gives one cell, and a record of delimiters alone gives an empty array.
        return [.. cells[..(cells.FindLastIndex(cell => cell.Length > 0) + 1)]];
    }

    string ReadPlainCell(string record, ref int at)
    {
        var end = record.IndexOf(config.Delimiter, at);
        var cell = end < 0 ? record[at..] : record[at..end];
        at += cell.Length + 1;
        return cell;
    }

    string ReadQuotedCell(string record, ref int at)
    {
        var cell = new StringBuilder();
        for (at++; at < record.Length; at++)
        {
            // A mark before a delimiter or the end closes the cell. Otherwise the mark is skipped
            // and the character after it kept, so a doubled mark gives one.
            if (record[at] == config.QuotationMark && (++at == record.Length || record[at] == config.Delimiter))
                break;
            cell.Append(record[at]);
        }
        at++;
        return cell.ToString();
    }
}
