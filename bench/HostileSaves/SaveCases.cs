/*
 * Generates the save files for the start-up test as a lazy sequence, so that large cases need not
 * all be held in memory at once. All yields the fixed cases first, then random ones until the
 * requested number is reached. Both kinds start from the bytes of Base or wrap hand-made members
 * with Json. One seeded generator feeds the random cases, so the order of its draws decides their
 * content: adding, removing or moving a draw changes the later cases for the same seed.
 */
using System.Text;

namespace HostileSaves;

/// <summary>One generated save: what stands where prefs.json should be.</summary>
internal sealed record SaveCase(string Kind, byte[] Bytes, string? Special = null);

/// <summary>
/// Hostile variants of a mid-game save: cut at every offset, bytes changed, values of the wrong type, huge and
/// negative numbers, long texts, deep nesting, invalid UTF-8, duplicate keys, and things that are no file at all.
/// </summary>
internal static class SaveCases
{
    private static readonly string[] keys =
    [
        "language", "muteBGM", "muteSound", "confirmStartMessage", "confirmMovieReward", "state", "direction", "images",
        "memo", "memoIndex", "cameraInstruct", "items", "hints", "confirmHints", "stateHistory", "directionHistory",
        "isPersonalizable", "popCracker", "getCracker", "getM", "seeHint1", "seeHint2", "solvedPuzzle01", "solvedPuzzle05",
        "solvedPuzzle12", "inputPuzzle01", "inputPuzzle06", "inputPuzzle12",
    ];

    /// <summary>
    /// Raw JSON text, put after a key as it stands; a string value therefore carries its own quotes
    /// and escapes.
    /// </summary>
    private static readonly string[] hostileValues =
    [
        "null", "true", "false", "[]", "{}", "[1,2]", "{\"a\":1}", "1.5", "-0", "1e300", "-1e300", "2147483648", "-2147483649",
        "2147483647", "-2147483648", "-1", "0", "64", "9999", "\"\"", "\" \"", "\"x\"", "\"1,x,4\"", "\"-5,-6\"",
        "\"9,1,-2,3,4,5,6,2,8\"", "\"2147483647,-2147483648\"", "\"\\ud800\"", "\"\\udfff\\ud800\"", "\"\\u0000\"",
        "\"1,,2\"", "\",,,\"", "\"//\"", "\"1/2/3\"", "\"99999999999999999999\"", "\"0x10\"", "\"+1\"", "\" 1 \"",
    ];

    /// <summary>A save as the game writes it in the middle of the second room.</summary>
    public static byte[] Base() => Encoding.UTF8.GetBytes("""
        {
          "cameraInstruct": 1,
          "confirmMovieReward": 0,
          "confirmStartMessage": 1,
          "direction": 0,
          "directionHistory": "1,2,0",
          "getCracker": 1,
          "getM": 1,
          "getPlug": 1,
          "hints": "1,3",
          "confirmHints": "40,41",
          "images": "",
          "inputPuzzle01": "6,0,1,4,7",
          "inputPuzzle06": "2,0,1,2,0,0,1,0,0,2",
          "inputPuzzle12": "0,0,0,0,0,0",
          "isPersonalizable": 1,
          "items": "2,4,0",
          "language": 1,
          "memo": "28,29/45,46,47",
          "memoIndex": 2,
          "muteBGM": 0,
          "muteSound": 0,
          "popCracker": 1,
          "seeHint1": 1,
          "seeHint2": 1,
          "solvedPuzzle01": 1,
          "solvedPuzzle05": 1,
          "solvedPuzzle06": 1,
          "state": 41,
          "stateHistory": "2,39,40"
        }

        """);

    /// <summary>
    /// The minimum never shortens the fixed cases. It is tested only on random ones and after the
    /// yield, so even a minimum of 1 gives the whole fixed list and one random case.
    /// </summary>
    public static IEnumerable<SaveCase> All(int minimum, int seed)
    {
        var random = new Random(seed);
        var count = 0;
        foreach (var item in Fixed().Concat(Random(random)))
        {
            yield return item;
            // Relies on the naming of kinds: those from Random begin with "random", and no fixed
            // kind may, or the list could end early.
            if (++count >= minimum && item.Kind.StartsWith("random", StringComparison.Ordinal))
            {
                yield break;
            }
        }
    }

    private static IEnumerable<SaveCase> Fixed()
    {
        var good = Base();
        yield return new SaveCase("intact", good);
        // Runs from an empty file to one that lacks only its last byte.
        for (var length = 0; length < good.Length; length++)
        {
            yield return new SaveCase("truncated", good[..length]);
        }
        byte[] replacements = [0x00, 0x22, 0x2C, 0x5C, 0x7B, 0x7D, 0x80, 0xC3, 0xFF, 0x31, 0x2D];
        for (var offset = 0; offset < good.Length; offset++)
        {
            // Twelve cases per offset, eleven replacements and the flip below. A replacement equal
            // to the byte already there leaves the save intact.
            foreach (var replacement in replacements)
            {
                yield return new SaveCase("byte changed", With(good, offset, replacement));
            }
            // The base save is plain ASCII, so the flip always gives a byte of 0x80 or more (0x31
            // becomes 0xB1), which is invalid UTF-8 among ASCII neighbours.
            yield return new SaveCase("high bit flipped", With(good, offset, (byte)(good[offset] ^ 0x80)));
        }
        foreach (var key in keys)
        {
            foreach (var value in hostileValues)
            {
                yield return new SaveCase("wrong type or number", Json($"\"{key}\": {value}"));
            }
            foreach (var length in new[] { 1_000, 100_000, 1_000_000 })
            {
                // Here length sets the number of entries, not the size of the text: 1,000 gives
                // the numbers 0 to 249, which are 889 characters with their commas.
                yield return new SaveCase("long list", Json($"\"{key}\": \"{string.Join(",", Enumerable.Range(0, length / 4))}\""));
                yield return new SaveCase("long digits", Json($"\"{key}\": \"{new string('7', length)}\""));
                yield return new SaveCase("many separators", Json($"\"{key}\": \"{new string('/', length)}{new string(',', length)}\""));
            }
            yield return new SaveCase("duplicate keys", Json(string.Join(",", Enumerable.Range(0, 1000).Select(i => $"\"{key}\": {i}"))));
            yield return new SaveCase("duplicate keys of both types", Json($"\"{key}\": 1, \"{key}\": \"1\""));
        }
        foreach (var depth in new[] { 10, 63, 64, 65, 1_000, 100_000, 1_000_000 })
        {
            yield return new SaveCase("deep nesting", Encoding.ASCII.GetBytes(new string('[', depth) + new string(']', depth)));
            // The object around the value adds one level, so depth 63 nests 64 deep here and 63 in
            // the case above.
            yield return new SaveCase("deep nesting in a value", Json("\"memo\": " + new string('[', depth) + new string(']', depth)));
        }
        yield return new SaveCase("over the size limit", Json($"\"memo\": \"{new string('1', 5 << 20)}\""));
        // 1,048,512 digits and 12 bytes of wrapping make 1,048,524 bytes, 52 below 1 MiB. A longer
        // key or more wrapping uses up that margin.
        yield return new SaveCase("just under the size limit", Json($"\"memo\": \"{new string('1', (1 << 20) - 64)}\""));
        yield return new SaveCase("many keys", Json(string.Join(",", Enumerable.Range(0, 200_000).Select(i => $"\"k{i}\": {i}"))));
        // Each entry takes two bytes with its comma, hence the division by 2; the memos below take
        // four with their slash.
        yield return new SaveCase("a list just under the size limit", Json($"\"stateHistory\": \"{string.Join(",", Enumerable.Repeat("1", ((1 << 20) - 64) / 2))}\""));
        yield return new SaveCase("memos just under the size limit", Json($"\"memo\": \"{string.Join("/", Enumerable.Repeat("1,2", ((1 << 20) - 64) / 4))}\""));
        // About 867,000 bytes in all, so this case stays below 1 MiB while it tries the number of
        // keys.
        yield return new SaveCase("keys up to the limit", Json(string.Join(",", Enumerable.Range(0, 4096).Select(i => $"\"k{i}\": \"{new string('1', 200)}\""))));
        // Twelve bytes of file stand for two characters, so 2,400,000 bytes decode to 400,000
        // characters.
        yield return new SaveCase("many escapes", Json($"\"memo\": \"{string.Concat(Enumerable.Repeat("\\u0031\\u002c", 200_000))}\""));
        foreach (var empty in new[] { "", " ", "\n", "\uFEFF", "\uFEFF{}", "{}", "null", "0", "\"\"", "[]" })
        {
            yield return new SaveCase("empty or not an object", Encoding.UTF8.GetBytes(empty));
        }
        foreach (var special in new[] { "directory", "read-only", "link to /dev/zero", "link to /dev/urandom", "fifo", "dangling link", "link to a directory" })
        {
            // The text doubles as the kind and as the label that Prepare switches on; one it does
            // not know throws there. Of these cases only "read-only" has its bytes written.
            yield return new SaveCase(special, good, special);
        }
    }

    /// <summary>
    /// Never ends by itself, so the caller has to stop enumerating, as All does.
    /// </summary>
    private static IEnumerable<SaveCase> Random(Random random)
    {
        var good = Base();
        while (true)
        {
            var bytes = (byte[])good.Clone();
            // The upper bound is exclusive: 1 to 7 changes, fewer in effect when an offset is
            // drawn twice or a byte is replaced by itself.
            var changes = random.Next(1, 8);
            for (var i = 0; i < changes; i++)
            {
                bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            }
            // One in four is also cut, at any length from 0 to one byte short.
            yield return new SaveCase("random bytes", random.Next(4) == 0 ? bytes[..random.Next(bytes.Length)] : bytes);

            // This query is lazy and draws its numbers while the Join below reads it. Reading it a
            // second time would give other pairs and shift all later draws. A key may come up more
            // than once.
            var pairs = Enumerable.Range(0, random.Next(1, 12))
                .Select(_ => $"\"{keys[random.Next(keys.Length)]}\": {hostileValues[random.Next(hostileValues.Length)]}");
            yield return new SaveCase("random values", Json(string.Join(",", pairs)));

            var list = string.Join(",", Enumerable.Range(0, random.Next(1, 40)).Select(_ => random.Next(-3, 80)));
            // The drawn key can itself be "state" or "direction", which then appears twice in the
            // object.
            yield return new SaveCase("random lists", Json($"\"{keys[random.Next(keys.Length)]}\": \"{list}\", \"state\": {random.Next(-2, 70)}, \"direction\": {random.Next(-2, 7)}"));
        }
    }

    private static byte[] With(byte[] bytes, int offset, byte value)
    {
        // Copies first, because the caller passes the same array for each case.
        var copy = (byte[])bytes.Clone();
        copy[offset] = value;
        return copy;
    }

    private static byte[] Json(string members) => Encoding.UTF8.GetBytes("{" + members + "}");
}
