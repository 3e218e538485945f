// Parses the arguments, runs the matching command and returns its result as the exit code.
return Forge.ForgeCommand.Create().Parse(args).Invoke();
