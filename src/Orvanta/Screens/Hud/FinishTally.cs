namespace Orvanta;

/// <summary>The coins and the drivers' moods of the vehicles that have finished.</summary>
internal sealed class FinishTally
{
    public int Coins { get; private set; }

    /// <summary>How many drivers arrived in each mood, from good to angry.</summary>
    public int[] Moods { get; } = new int[4];

    /// <summary>A mood beyond angry, such as that of a crashed driver, pays but has no face to count.</summary>
    public void Add(int mood, int coins)
    {
        Coins += coins;
        if (mood >= 0 && mood < Moods.Length)
            Moods[mood]++;
    }

    public void MoveInto(FinishTally total)
    {
        total.Coins += Coins;
        for (int mood = 0; mood < Moods.Length; mood++)
            total.Moods[mood] += Moods[mood];
        Clear();
    }

    public void Clear()
    {
        Coins = 0;
        Array.Clear(Moods);
    }
}
