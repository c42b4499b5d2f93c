// Hands the arguments to Isolated.Serve and returns its result as exit code.
return Isolated.Serve(args);
