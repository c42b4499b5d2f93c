namespace Vantor.Localization;

/// <summary>The character types of the Unicode Bidirectional Algorithm (UAX #9), under the standard's own names.</summary>
internal enum BidiClass : byte
{
    L, R, AL,
    EN, ES, ET, AN, CS, NSM, BN,
    B, S, WS, ON,
    LRE, LRO, RLE, RLO, PDF, LRI, RLI, FSI, PDI,
}

internal static class BidiClasses
{
    extension(BidiClass type)
    {
        public bool OpensIsolate => type is BidiClass.LRI or BidiClass.RLI or BidiClass.FSI;

        public bool IsIsolateControl => type.OpensIsolate || type == BidiClass.PDI;

        /// <summary>Plays no further part once the embedding levels are known (rule X9).</summary>
        public bool IsRemoved => type is BidiClass.BN or (>= BidiClass.LRE and <= BidiClass.PDF);

        /// <summary>
        /// The side that a resolved type pulls its neighbours to; numbers count as right to left. ON for neither.
        /// </summary>
        public BidiClass Pull => type switch
        {
            BidiClass.L => BidiClass.L,
            BidiClass.R or BidiClass.EN or BidiClass.AN => BidiClass.R,
            _ => BidiClass.ON,
        };
    }

    public static BidiClass DirectionOf(int level) => level % 2 == 0 ? BidiClass.L : BidiClass.R;
}
