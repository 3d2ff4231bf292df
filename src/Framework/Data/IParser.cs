namespace Nolvanta.Statics;

/// <summary>Knows which record type each table holds.</summary>
public interface IParser
{
    void ParseStatic(string? key, string? jsonString);
}
