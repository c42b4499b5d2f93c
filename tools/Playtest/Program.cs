/*
 * Picks the command from the first word and returns its result as the exit code.
 */
using Orvanta.Playtest;

// Must come before the commands, as a process started to serve an isolated run has arguments that
// are not a command.
if (Isolated.IsRequested(args))
    return Isolated.Serve(args);

// Words that fit no pattern end in the usage text and exit code 2: a tour without a folder, damage
// with any further word, or levels whose selection gives null.
return args switch
{
    ["levels", .. var words] when ListedLevel.Select(words) is { } levels => LevelsCommand.Run(levels),
    ["tour", var folder, .. var options] => Tour.Run(folder, new Options(options)),
    ["bench", .. var options] => Bench.Run(new Options(options)),
    ["monkey", .. var options] => MonkeyCommand.Run(new Options(options)),
    ["kills", .. var options] => KillsCommand.Run(new Options(options)),
    ["damage"] => DamageCommand.Run(),
    ["hostile", .. var options] => HostileCommand.Run(new Options(options)),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: ./playtest.sh levels [INDEX | FROM-TO ...]
               ./playtest.sh tour DIR [--only STOP[,STOP]] [--language en|de|es|uk] [--levels 3,7-9] [--courses]
               ./playtest.sh monkey [--seed N] [--minutes M]
               ./playtest.sh kills [--count N] [--seed N]
               ./playtest.sh damage
               ./playtest.sh bench [--level N | --only loads]
               ./playtest.sh hostile [--seconds N] [--only CASE[,CASE]]
        """);
    return 2;
}
