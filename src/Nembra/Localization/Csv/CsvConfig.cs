/*
 * Holds the marks that shape CSV text; Default is comma-separated with double quotes.
 */
namespace Nembra.Localization.Csv;

public sealed record CsvConfig(char Delimiter, string NewLineMark, char QuotationMark)
{
    public static CsvConfig Default => new(',', "\r\n", '"');
}
