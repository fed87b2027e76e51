Console.WriteLine("Oddmind");
