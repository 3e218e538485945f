using Nembra.Saves.Document;
using Nembra.Saves.Versions;

namespace Nembra.Saves.Storage;

/// <param name="IsUnreadable">The source could not be reached or set aside, so it may well hold a good save.</param>
public readonly record struct SaveParsingResult(SaveModel? SaveModel, bool HasErrors, bool IsUnreadable = false)
{
    public static SaveParsingResult Empty => new(null, HasErrors: false);
    public static SaveParsingResult Corrupted => new(null, HasErrors: true);
    public static SaveParsingResult Unreadable => new(null, HasErrors: true, IsUnreadable: true);

    public bool IsEmpty => SaveModel is null;
}

/// <summary>Reads, unpacks, migrates and parses a save. It never fails: the result says what went wrong.</summary>
public sealed class SavePipeline(ISavePacker packer, ISaveConverter converter, ISaveParser parser)
{
    public async Task<SaveParsingResult> GetSaveModelAsync(ISaveIoReader reader, string? key = null)
    {
        try
        {
            do
            {
                if (await reader.Read(key) is not { } raw)
                    return SaveParsingResult.Empty;
                if (Decode(raw, reader) is { } model)
                    return new(model, HasErrors: false);
            }
            while (reader.SetAsideDamaged());
            return SaveParsingResult.Corrupted;
        }
        catch (Exception failure)
        {
            // The reader sets aside what it can tell is damaged. What it lets through is a file that it could not reach or
            // not move, which a new player's save must not replace.
            Report(failure, reader);
            return SaveParsingResult.Unreadable;
        }
    }

    SaveModel? Decode(byte[] raw, ISaveIoReader reader)
    {
        try
        {
            return parser.FromJson(converter.ConvertToLatest(packer.Unpack(raw)));
        }
        catch (Exception failure)
        {
            Report(failure, reader);
            return null;
        }
    }

    static void Report(Exception failure, ISaveIoReader reader) =>
        Log.Error($"Error while processing save by {reader.GetType().Name}: {failure}");
}
