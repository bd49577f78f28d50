Console.WriteLine("Zestwick Grill");
