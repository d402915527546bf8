namespace Romurica.Model;

/// <summary>The two languages of texts and text-bearing pictures; saved as its value.</summary>
public enum Language
{
    Japanese = 0,
    English = 1,
}
