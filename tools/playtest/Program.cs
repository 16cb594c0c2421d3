using Quorrel.Playtest;

// The floor is timed from its start, so it goes past all that the commands need.
return args is [Floor.Flag, ..]
    ? Floor.Play(software: args is [_, "--software"])
    : Cli.Run(args, Console.In, Console.Out);
