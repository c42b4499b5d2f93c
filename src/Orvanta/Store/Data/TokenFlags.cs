namespace Store.Data;

/// <summary>What a token is, and which kinds of traffic it applies to.</summary>
[Flags]
public enum TokenFlags
{
    CAR = 0x4,
    TRANSPORT = 0x8,
    TRAIN = 0x10,
    PRIVILEGE = 0x20,
    CAR_LONG = 0x40,
    ANIMAL = 0x100,
    PEDESTRIAN = 0x200,
    PLANE = 0x1000,
    BOAT = 0x2000,
    MODEL = 0x200000,
    CAR_MODEL = MODEL | CAR,
    CAR_LONG_MODEL = MODEL | CAR_LONG,
    ANIMAL_MODEL = MODEL | ANIMAL,
    PEDESTRIAN_MODEL = MODEL | PEDESTRIAN,
    COLOR = 0x400000,
    GAMEPLAY = 0x40000000,
}
