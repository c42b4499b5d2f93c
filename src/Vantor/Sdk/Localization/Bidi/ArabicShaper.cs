namespace Vantor.Localization;

/// <summary>
/// Replaces Arabic letters by the forms that join their neighbours, for a renderer that draws one glyph for each character.
/// </summary>
internal static class ArabicShaper
{
    private const int Lam = 0x0644;

    /// <summary>The isolated ligature of lam with each kind of alef; the final one follows it.</summary>
    private static readonly Dictionary<int, int> LamAlef =
        new() { [0x0622] = 0xFEF5, [0x0623] = 0xFEF7, [0x0625] = 0xFEF9, [0x0627] = 0xFEFB };

    /// <summary>Takes and gives logical order.</summary>
    public static int[] Shape(int[] text)
    {
        var tables = BidiTables.Current;
        var shaped = Array.ConvertAll(text, character => (int?)character);

        // Vowel marks sit on a letter without breaking its joins.
        int[] letters = [.. Enumerable.Range(0, text.Length).Where(i => tables.JoiningOf(text[i]) != Joining.T)];
        bool JoinsNext(int n) => n >= 0 && n + 1 < letters.Length
            && tables.JoiningOf(text[letters[n]]) is Joining.D or Joining.L or Joining.C
            && tables.JoiningOf(text[letters[n + 1]]) is Joining.D or Joining.R or Joining.C;

        for (int n = 0; n < letters.Length; n++)
        {
            int at = letters[n];
            int form = JoinsNext(n - 1) ? 1 : 0;
            if (text[at] == Lam && n + 1 < letters.Length && LamAlef.TryGetValue(text[letters[n + 1]], out int ligature))
            {
                shaped[at] = ligature + form;
                shaped[letters[++n]] = null;
            }
            else if (tables.FormsOf(text[at]) is { Length: > 0 } forms)
            {
                shaped[at] = forms[(form + (JoinsNext(n) ? 2 : 0)) % forms.Length];
            }
        }
        return [.. shaped.OfType<int>()];
    }
}
