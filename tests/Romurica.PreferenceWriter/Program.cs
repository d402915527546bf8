using Romurica.Engine.Storage;

namespace Romurica.PreferenceWriter;

/// <summary>
/// Loads the store in the given folder, then counts up from the stored counter forever. Each value is printed only
/// after Flush returned, so every printed line is a value the store promised to keep.
/// </summary>
public static class Program
{
    public const string CounterKey = "counter";
    public const string PaddingKey = "padding";

    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: Romurica.PreferenceWriter FOLDER");
            return 2;
        }
        var store = JsonFilePreferenceStore.Open(args[0], message => Console.Error.WriteLine(message));
        var counter = store.GetInt(CounterKey);
        while (true)
        {
            counter++;
            store.SetInt(CounterKey, counter);
            // A large, changing text makes each write span several blocks, so a kill can land mid-write.
            store.SetString(PaddingKey, Padding(counter));
            store.Flush();
            Console.Out.WriteLine(counter);
        }
    }

    public static string Padding(int counter) => string.Concat(Enumerable.Repeat($"{counter:D8}|", 2048));
}
