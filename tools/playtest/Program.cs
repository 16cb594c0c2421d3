using Quorrel.Playtest;

// The floor is timed from its start, so it goes past all that the commands need.
return args is [Floor.Flag, ..]
    ? Floor.Play(software: args is [_, "--software"])
#pragma warning disable RS0030 // Scripts come in and answers go out on the console.
    : Cli.Run(args, Console.In, Console.Out);
#pragma warning restore RS0030
