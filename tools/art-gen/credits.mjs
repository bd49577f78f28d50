// Writes assets/CREDITS.md from the list of pictures make-art.sh just built (dest, source, size, filter per line).
import { readFileSync } from 'node:fs';

/**
 * Trimming drops the final newline, which would otherwise give a row without a source. It can also
 * strip an empty filter column from the last line, leaving filter undefined there; change() treats
 * that like an empty one. Each line needs at least a dest and a source.
 */
const rows = readFileSync(process.argv[2], 'utf8').trim().split('\n').map(l => l.split('\t'));
const TWEMOJI = 'Graphics by Twemoji, © Twitter, Inc and other contributors, licensed under CC-BY 4.0, https://creativecommons.org/licenses/by/4.0/';

/**
 * Joins every hyphen-separated hex code into one string, so 1f1fa-1f1f8 gives the two code points
 * that display as a single flag.
 */
const glyph = code => code.split('-').map(h => String.fromCodePoint(parseInt(h, 16))).join('');
const change = (size, filter) => {
  const parts = [`rasterized to ${size} PNG`];
  if (filter === 'grey') parts.push('desaturated');
  else if (filter === 'dark') parts.push('darkened (burnt look)');
  else if (filter) parts.push(`recoloured (${filter})`);
  return parts.join(', ');
};

/**
 * The two tests are exact opposites, so each row lands in exactly one table, in manifest order.
 */
const emoji = rows.filter(r => !r[1].startsWith('art:'));
const own = rows.filter(r => r[1].startsWith('art:'));
const out = [];
out.push('# Credits', '');
out.push('This file is written by `tools/make-art.sh`; change the manifest or the generator, then run the script again.', '');
out.push('## Font', '');
out.push('- `assets/fonts/Quicksand-Bold.ttf`, `assets/fonts/Quicksand-Medium.ttf`: Quicksand, Copyright 2011 The Quicksand Project Authors,',
  '  unchanged copies from the Debian package fonts-quicksand.',
  '  Licence: SIL Open Font License 1.1, full text in `assets/fonts/OFL.txt`.', '');
out.push('## Emoji pictures', '');
out.push(TWEMOJI + '.', '');
out.push('Source files: the npm package `@twemoji/svg` version 15.0.0. Each picture below was rasterized from the SVG of the',
  'given codepoint; where a filter is named it was also recoloured. No other changes were made.',
  '(The package itself, which only bundles the SVGs, is MIT-licensed by Samuel Kopp; nothing of it but the graphics is shipped.)', '');
out.push('| Picture | Codepoint | Emoji | Changes |', '| --- | --- | --- | --- |');
for (const [dest, code, size, filter] of emoji) {
  out.push(`| \`assets/pictures/${dest}.png\` | U+${code.toUpperCase().split('-').join(' U+')} | ${glyph(code)} | ${change(size, filter)} |`);
}
out.push('', '## Our own pictures', '');
out.push('Author: Zestwick Grill team. Licence: CC0 1.0 (public domain dedication), https://creativecommons.org/publicdomain/zero/1.0/.', '');
out.push('Drawn as SVG by the code in `tools/art-gen/` (the SVGs are kept in `tools/art/`), in the same flat style as the emoji.', '');
out.push('| Picture | Source SVG | Changes |', '| --- | --- | --- |');
for (const [dest, src, size, filter] of own) {
  // slice(4) removes the art: prefix, leaving the SVG's base name.
  out.push(`| \`assets/pictures/${dest}.png\` | \`tools/art/${src.slice(4)}.svg\` | ${change(size, filter)} |`);
}
// The empty last entry makes the joined text end with a newline.
out.push('');
// The result goes to standard output, so the caller has to redirect it into the file.
process.stdout.write(out.join('\n'));
