// One window at a time: xdotool moves the one pointer of the display.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
