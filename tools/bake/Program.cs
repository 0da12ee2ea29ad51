/*
 * Picks a verb from the first argument and runs it on the checkout around the current directory,
 * exiting with 0 on success or help, 1 on a BakeException and 2 on an unknown verb.
 */
using Wumble.Bake;

IVerb[] verbs = [new BakeVerb(), new ListenVerb(), new PacksVerb()];

// Options without a verb are the default verb's.
var isDefault = args.Length == 0 || (args[0].StartsWith("--") && args[0] != "--help");
var verb = isDefault ? verbs[0] : verbs.FirstOrDefault(candidate => candidate.Name == args[0]);
if (verb is null)
{
    Console.WriteLine("usage: dotnet run --project tools/bake -- [verb]");
    foreach (var known in verbs)
    {
        Console.WriteLine($"  {known.Name,-8} {known.Help}");
    }

    return args[0] is "--help" or "-h" ? 0 : 2;
}

try
{
    // A named verb is dropped from its own arguments; leading options are all kept.
    verb.Run(ContentFolder.Find(Environment.CurrentDirectory), [.. args.Skip(isDefault ? 0 : 1)]);
    return 0;
}
catch (BakeException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
