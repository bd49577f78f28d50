// Wraps an SVG in a colour filter: node wrap-filter.mjs <src.svg> <filter> <width> <height> > out.svg
import { readFileSync } from 'node:fs';

const [src, filter, w, h] = process.argv.slice(2);

function matrixFor(name) {
  if (name === 'grey') {
    // Desaturated and lifted toward light grey so locked things look inactive.
    const l = [0.2126, 0.7152, 0.0722].map(v => v * 0.55);
    return [[...l, 0, 0.36], [...l, 0, 0.36], [...l, 0, 0.38], [0, 0, 0, 1, 0]];
  }
  if (name === 'dark') {
    // Charred: most light gone, what is left leans to a burnt brown.
    return [[0.30, 0.16, 0.05, 0, 0.03], [0.17, 0.13, 0.04, 0, 0.015], [0.09, 0.07, 0.05, 0, 0.005], [0, 0, 0, 1, 0]];
  }
  const m = /^tint:#([0-9a-fA-F]{6})$/.exec(name);
  if (m) {
    // Keeps the picture's light and shade but in one hue.
    const n = parseInt(m[1], 16);
    const c = [(n >> 16) & 255, (n >> 8) & 255, n & 255].map(v => v / 255);
    const row = k => [0.2126, 0.7152, 0.0722].map(v => v * c[k] * 0.8).concat([0, c[k] * 0.3]);
    return [row(0), row(1), row(2), [0, 0, 0, 1, 0]];
  }
  throw new Error(`unknown filter "${name}" (use grey, dark or tint:#rrggbb)`);
}

const text = readFileSync(src, 'utf8').replace(/<\?xml[^>]*\?>/, '').replace(/<!DOCTYPE[^>]*>/, '');
const open = /<svg\b[^>]*>/.exec(text);
if (!open) throw new Error(`${src}: no <svg> element`);
let tag = open[0].replace(/\s(width|height)="[^"]*"/g, '');
tag = tag.replace(/^<svg\b/, `<svg x="0" y="0" width="${w}" height="${h}"`);
const inner = text.slice(0, open.index) + tag + text.slice(open.index + open[0].length);
const values = matrixFor(filter).flat().join(' ');
process.stdout.write(
  `<svg xmlns="http://www.w3.org/2000/svg" width="${w}" height="${h}" viewBox="0 0 ${w} ${h}">` +
  `<defs><filter id="zw-filter" x="0" y="0" width="1" height="1" color-interpolation-filters="sRGB">` +
  `<feColorMatrix type="matrix" values="${values}"/></filter></defs>` +
  `<g filter="url(#zw-filter)">${inner}</g></svg>\n`);
