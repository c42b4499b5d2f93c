using Orvanta.Playtest;

if (Isolated.IsRequested(args))
    return Isolated.Serve(args);

return args switch
{
    ["tour", var folder, .. var options] => Tour.Run(folder, new Options(options)),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: ./playtest.sh levels [INDEX | FROM-TO ...]
               ./playtest.sh tour DIR [--only STOP[,STOP]] [--language en|de|es|uk] [--courses]
               ./playtest.sh monkey [--seed N] [--minutes M]
               ./playtest.sh bench
        """);
    return 2;
}
